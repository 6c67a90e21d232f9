namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The script of a hatching: the approach, three knocks, the birth and the apple. Times are seconds.</summary>
public static class HatchingStages
{
    // The tracks. The egg and the baby are swapped for each breed; their seats stay and carry the moves that all breeds share.
    public const string Director = "Director", Crane = "Crane", Hint = "Hint", Veska = "Veska", Apple = "Apple", HeldApple = "Held Apple";
    public const string Egg = "Egg", EggSeat = "Egg Seat", Turntable = "Turntable", Baby = "Baby", Cradle = "Cradle";

    const float BurstAt = 1.1f, BiteAt = 0.8f;

    /// <summary>
    /// Veska stands at the front of the nest's left side, nearer every camera than the props that flank a nest, so that none of them
    /// hides her and she stands close enough to the egg for a tall window to hold them both.
    /// </summary>
    public static readonly Vector3 VeskaPlace = new(-2.25f, 0, -0.95f);

    /// <summary>Degrees from +z towards +x that Veska faces: between the egg and the camera, three quarters on to it.</summary>
    public const float VeskaHeading = 125;

    /// <summary>
    /// What every shot of the hatching holds once it has left Veska's eyes: her feet, head and the ponytail behind it, the egg's foot and
    /// top, and the props at the nest's sides.
    /// </summary>
    public static readonly Vector3[] Framed =
    [
        VeskaPlace, VeskaPlace + Vectors.Up * 1.85f, VeskaPlace + Vectors.Up * 1.5f - Vectors.Heading(VeskaHeading) * 0.45f,
        Vectors.Up * 0.1f, Vectors.Up * 1.5f, new(-1.85f, 0.5f, -0.1f), new(1.85f, 0.5f, -0.1f),
    ];

    /// <summary>From her eyes to the egg, which the scene opens along.</summary>
    static readonly float FromVeska = float.RadiansToDegrees(MathF.Atan2(-VeskaPlace.X, -VeskaPlace.Z));

    public static readonly CameraShot Opening = new(new(0, 0.85f, 0), FromVeska, Pitch: 19, Distance: 2.3f);

    static readonly CameraShot OverVeska = Opening with { Pitch = 50, Distance = 2.8f };
    static readonly CameraShot Overview = new(new(-0.35f, 0.8f, 0), Yaw: 30, Pitch: 30, Distance: 9);

    static readonly CameraShot Reunion = new(new(-0.5f, 0.85f, 0), Yaw: -10, Pitch: 10, Distance: 5.9f);
    static readonly CameraShot Portrait = new(new(-0.3f, 0.5f, 0), Yaw: -5, Pitch: 8, Distance: 5.9f);
    /// <summary>Her right hand held out, from where the apple is tossed.</summary>
    static readonly Vector3 AppleOffered = VeskaPlace + new Vector3(0.4f, 1.05f, -0.65f), BabyMouth = new(0, 0.95f, -0.6f);

    static readonly AnimationClip Stirring = AnimationClip.Loop("Stirring", 2.2f, p =>
        p.Turn("", z: 6 * p.Wobble(0.55f, 0.95f)).Stretch("", 0.012f * p.Wave(2)));

    static readonly AnimationClip Straining = new("Straining", BurstAt, p => p
        .Turn("", z: 9 * p.T * p.Wave(9))
        .Stretch("", p.Key((0, 0), (0.3f, 0.08f), (0.8f, -0.25f), (0.95f, 0.22f), (1, 0))));

    static readonly AnimationClip Springing = new("Springing", 1.3f, p => p
        .Move("", y: 0.45f * p.Arc(0, 0.6f))
        .Turn("", y: -360 * (1 - Ease.OutQuad(p.During(0, 0.6f))))
        .Stretch("", -0.22f * p.Wobble(0.6f, 1, cycles: 1.5f)));

    static readonly AnimationClip Offering = AnimationClip.Loop("Offering", 1.6f, p =>
        p.Turn(Bones.ArmR, x: -72 + 6 * p.Wave()).Turn(Bones.Chest, x: 7).Turn(Bones.Head, x: 4, z: 7).Laugh(0.6f));

    static readonly AnimationClip Tossing = new("Tossing", 2.6f, p =>
        p.Turn(Bones.ArmR, x: p.Key((0, -72), (0.07f, -135), (0.35f, 0)))
            .Turn(Bones.Head, z: 8 * p.Hold(0.3f, 0.45f, 0.85f)).GladEyes(0.35f, 0.95f));

    static readonly AnimationClip AppleTossed = new("Tossed", BiteAt, p =>
    {
        var place = Vector3.Lerp(AppleOffered, BabyMouth, p.T);
        p.Move("", place.X, place.Y + 1.1f * p.Arc(), place.Z).Turn("", z: -400 * p.T);
    });

    /// <summary>The camera's way from Veska's eyes round to the egg: when each move begins, from which shot to which, and for how long.</summary>
    static readonly (float At, CameraShot From, CameraShot To, float Seconds)[] Sweep =
        [(0, Opening, OverVeska, 0.8f), (0.8f, OverVeska, Overview, 0.9f), (1.7f, Overview, AfterKnocks(0), 0.9f)];

    const float ApproachSeconds = 2.6f;

    /// <summary>
    /// The egg turns its painted front to the camera as it swings round from Veska's eyes, square to the nest once the camera has come
    /// round: from her side the egg showed only its spots, and looked like another egg than the breed's.
    /// </summary>
    static readonly AnimationClip Facing = new("Facing", ApproachSeconds, p =>
    {
        var seconds = p.T * ApproachSeconds;
        var (at, from, to, span) = Array.FindLast(Sweep, move => move.At <= seconds);
        var yaw = float.Lerp(from.Yaw, to.Yaw, Ease.InOut(Maths.Clamp01((seconds - at) / span)));
        p.Turn("", y: yaw - AfterKnocks(0).Yaw);
    });

    public static IReadOnlyList<Timeline> All { get; } = [Approach(), Knock(1), Knock(2), Knock(3), Birth(), FirstMeal()];

    /// <summary>
    /// Each knock draws the camera closer. It looks a little to Veska's side of the egg, so that a window no wider than the composed
    /// view still holds her ponytail.
    /// </summary>
    static CameraShot AfterKnocks(int knocks) =>
        new(new(-0.35f, 0.8f, 0), Yaw: 8 - 4 * knocks, Pitch: 14 - knocks, Distance: 6.1f - 0.45f * knocks);

    // Its moves all begin at once, so that none lands on top of an early knock.
    // The camera first rises out of Veska's eyes to over her head, where she is below the view, and only then swings round the egg, so
    // that she comes into view far off and whole rather than filling a corner cut in half.
    static Timeline Approach() => Sweep.Aggregate(new Timeline(ApproachSeconds),
            (timeline, move) => timeline.Animate(Crane, move.At, move.From.To(move.To, move.Seconds), fade: 0))
        .Animate(EggSeat, 0, Stirring)
        .Animate(Turntable, 0, Facing, fade: 0)
        .Activate(Hint, 0)
        .Signal(Veska, 0.3f, nameof(ShrunkenHead.UnshrinkHead))
        .Sound(0, Sfx.Sparkle);

    static Timeline Knock(int count) => new Timeline(0.8f)
        .Animate(Crane, 0, AfterKnocks(count - 1).To(AfterKnocks(count), 0.8f, shake: 0.02f * count), fade: 0.4f)
        .Animate(EggSeat, 0, Jolted(count), fade: 0.05f)
        .Signal(Egg, 0, egg => egg.Get<Animator>().SetInt("Crack", count))
        .Signal(Egg, 0, egg => egg.Get<ShellChips>().Knock(0.4f + 0.1f * count))
        .Effect(0, Sparks.Sparkles.Scaled(0.5f + 0.2f * count), height: 1.1f)
        .Sound(0, Sfx.EggCracks[count % Sfx.EggCracks.Length])
        .Sound(0.35f, count == 1 ? Sfx.EggRock : Sfx.Chirps[count % Sfx.Chirps.Length]);

    /// <summary>A knock, and then the egg rocks ever more eagerly.</summary>
    static AnimationClip Jolted(int count) => new("Jolted", 0.8f, p => p
        .Turn("", z: (count % 2 == 0 ? 7 : -7) * (1 + count) * p.Wobble(0, 1, cycles: 2.5f))
        .Stretch("", -0.2f * p.Wobble(0, 0.6f, cycles: 1.5f))
        .Move("", y: 0.09f * (count - 1) * p.Arc(0.12f, 0.5f)));

    static Timeline Birth() => new Timeline(4.6f)
        .Deactivate(Hint, 0)
        .Animate(Crane, 0, AfterKnocks(3).To(AfterKnocks(4), BurstAt), fade: 0.4f)
        .Animate(EggSeat, 0, Straining)
        .Sound(0, Sfx.EggRock)
        .Sound(0.55f, Sfx.EggRock)
        .Signal(Egg, BurstAt, nameof(DragonIsBorn.DragonBorn))
        .Signal(Director, BurstAt, nameof(HatchingInteraction.EggCrackOpen))
        .Sound(BurstAt, Sfx.Hatch)
        .Effect(BurstAt, Sparks.Confetti.Scaled(0.7f), height: 1.4f)
        .Effect(BurstAt, Sparks.Stars.Scaled(0.7f), height: 1.2f)
        .Effect(BurstAt, Sparks.Shockwave(Theme.Gold, radius: 4), height: 0.1f)
        .Animate(Crane, BurstAt, AfterKnocks(4).To(Reunion, 1.4f, shake: 0.12f))
        .Activate(Baby, BurstAt)
        .Animate(Baby, BurstAt, "Hatch", fade: 0)
        .Animate(Cradle, BurstAt, Springing, fade: 0)
        .Signal(Veska, BurstAt + 0.2f, Cheer)
        .Sound(3.2f, Sfx.Chirps[0])
        .Signal(Veska, 3.6f, veska => Stagecraft.StopGesture(veska.GetBelow<Animator>()))
        .Activate(HeldApple, 4.1f)
        .Animate(Veska, 3.8f, Offering, fade: 0.4f)
        .Sound(4.1f, Sfx.Wish)
        .Signal(Director, 4.2f, nameof(HatchingInteraction.ShowInstructions));

    static Timeline FirstMeal() => new Timeline(3.4f)
        .Deactivate(HeldApple, 0)
        .Activate(Apple, 0)
        .Animate(Apple, 0, AppleTossed, fade: 0)
        .Animate(Veska, 0, Tossing)
        .Animate(Veska, 2.6f, FolkClips.Idle, fade: 0.3f)
        .Sound(0, Sfx.Throw)
        .Animate(Crane, 0, Reunion.To(Portrait, 2.6f))
        .Animate(Baby, BiteAt - 0.15f, "Chomp")
        .Deactivate(Apple, BiteAt)
        .Sound(BiteAt, Sfx.Chomp)
        .Effect(BiteAt, Sparks.StoneChips.Colored(Theme.Ember).Scaled(0.35f), BabyMouth.Y)
        .Trigger(Baby, 1.7f, "Happy")
        .Effect(1.7f, Sparks.Hearts, height: 1.7f)
        .Sound(1.7f, Sfx.Happy)
        .Signal(Director, 2.6f, nameof(HatchingInteraction.AppleChomp))
        .Animate(Baby, 3.3f, "Curious", fade: 0.4f);

    static void Cheer(SceneObject veska) => Stagecraft.StartCheer(veska.GetBelow<Animator>());

    extension(Timeline timeline)
    {
        Timeline Sound(float at, AudioClip clip) => timeline.Signal(Director, at, _ => AudioSystem.Current.Play(clip));

        Timeline Effect(float at, ParticleEffect effect, float height) =>
            timeline.Signal(Director, at, scene => effect.AttachTo(scene, new(0, height, -0.3f)));

        Timeline Trigger(string track, float at, string trigger) =>
            timeline.Signal(track, at, actor => actor.Get<Animator>().SetTrigger(trigger));
    }
}
