namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The stage on which Veska and the dragons celebrate a new egg. It is cloned as a child of that egg.</summary>
public static class IncubationCinematic
{
    /// <summary>The village camera's heading, which keeps the glide short.</summary>
    const float ViewYaw = 45;

    /// <summary>
    /// In the tallest window the camera may swing part way round towards the far dragon's back and rise, so that the row of the cast
    /// runs away from it and up the picture rather than across it.
    /// </summary>
    const float TallShare = 0.35f, TallRise = 2;

    static readonly Vector3 Lookout = new(0.6f, 4.1f, -8.4f), LookedAt = new(0.6f, 1.1f, 0), Worker = new(1.7f, 0, 0.9f);

    static readonly Vector3[] Dragons = [new(-2.2f, 0, 0.6f), new(3.9f, 0, 1.6f)];

    /// <summary>What a tall window must hold: the egg, Veska, and both dragons grown, feet and heads, between the egg's name and the word.</summary>
    /// <remarks>Each with 0.6 units of room round it, which a wide window's shot is fitted to as well.</remarks>
    static readonly CastMember[] Cast =
        [new(default, 1.3f, Room, HeadRoom: Room), new(Worker, 1.8f, Room, HeadRoom: Room),
            .. Dragons.Select(dragon => new CastMember(dragon, 2.4f, Room, HeadRoom: Room))];

    const float Room = 0.6f;

    public static DragonEggKickoffIncubate Build()
    {
        var cinematic = new SceneObject("Incubation Cinematic").Add<DragonEggKickoffIncubate>();
        var stage = cinematic.Host.AddMark("Stage", yaw: ViewYaw);

        var camera = stage.AddChild("Camera", Lookout);
        camera.LookAt(LookedAt);
        cinematic.kickoffIncubateCamera = camera.Add(new Camera { Enabled = false }).With(new CastFittingLens())
            .With(new TallSwing
            {
                Place = Lookout,
                Aim = LookedAt,
                Behind = Dragons[1],
                Share = TallShare,
                Rise = TallRise,
                Cast = Cast,
                Top = 0.09f,
                Bottom = 0.1f,
                Raised = 0,
                FitsEveryWindow = true,
            });
        cinematic.workerLocation1 = stage.AddMark("Mark", Worker, yaw: 205);
        cinematic.dragonLocation1 = stage.AddMark("Mark", Dragons[0], yaw: 150);
        cinematic.dragonLocation2 = stage.AddMark("Mark", Dragons[1], yaw: 215);

        var canvas = cinematic.Host.AddCanvas("Canvas", CanvasOrder.Scene).Hidden();
        canvas.AddTapArea(cinematic.DidTap);
        cinematic.canvasRoot = canvas;
        cinematic.tapPrompt = MinigameScreen.AddTapPrompt(canvas.Host);
        cinematic.dragonEggNameLabel = canvas.AddLabel("", TextStyle.Banner)
            .At(Alignment.Top, 0, -70).PoppingIn(fromScale: 0).Playing(Sfx.Sparkle);
        cinematic.incubationStartedLabel = canvas.AddLabel("Snug and warm. Incubation has begun!", TextStyle.Title).Font(48)
            .At(Alignment.Bottom, 0, 110).PoppingIn(fromScale: 0).Playing(Sfx.Fanfare);
        Sparks.ScreenConfetti.AttachTo(cinematic.incubationStartedLabel.AddBox().At(Alignment.Center, 0, 620).Host);
        return cinematic;
    }
}
