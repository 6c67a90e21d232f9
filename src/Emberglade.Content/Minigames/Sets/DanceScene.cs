/*
 * Builds the dance's set in code and wires it to the game. The meshes and the looping animation
 * are made once and shared, while each call of Build assembles a new scene and gives its parts to
 * a BreedingGameManager, which goes on to DanceScreen. The flashing floor and the metronome both
 * take their tempo from Music.DanceBeatSeconds, so they agree.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Minigames.Sets;

/// <summary>The template of the dance: a lit floor at dusk, left of the picture's middle to leave room for the notes.</summary>
static class DanceScene
{
    const float FloorRadius = 2.7f, TileSize = .66f;

    static readonly Vector3 VeskaPlace = new(-1.75f, .05f, .3f), DragonPlace = new(.35f, .05f, -.3f);

    /// <summary>
    /// What a tall window must hold, Veska and a grown dragon, above the lanes of notes that fill the lower half of the picture. The
    /// camera swings part way round behind Veska and rises there.
    /// </summary>
    /// <remarks>The dragon rears and hops as it dances, a third higher than it stands, and Veska swings her arms out.</remarks>
    static readonly CastMember[] Cast =
        [CastMember.Person(VeskaPlace) with { Girth = 1 }, CastMember.GrownDragon(DragonPlace) with { Height = 3.2f }];

    static readonly Color[] Lights = [Rose, Amber, Teal, Plum, Sky];

    static readonly Atmosphere Dusk = new()
    {
        SunYaw = 15,
        SunPitch = 42,
        Sun = new(.5f, .36f, .24f),
        SkyFill = new(.56f, .52f, .76f),
        Rim = new(.4f, .24f, .38f),
        Haze = Color.Hex(0x9A5AA8).WithAlpha(.97f),
        HazeRange = (9, 36),
        Zenith = 0x2E2670,
    };

    /// <summary>
    /// Eleven bulbs run from post to post on each string, sagging from 3.35 at the ends to 2.85 at
    /// the sixth. Where two strings meet, the bulbs j = 10 and j = 0 share a place and also a
    /// colour, since there are five lights.
    /// </summary>
    static readonly Mesh Pavilion = Shape.Mesh("Dance Pavilion", s => s
        .Disc(new(0, .02f, 0), FloorRadius + .25f, 0x4A3A78, 36).Torus(default, FloorRadius + .25f, .09f, Gold, 36)
        .Times(4, (posts, i) => posts.Post(PostAt(i), 3.5f, .13f, Linen).Lantern(PostAt(i) + Vectors.Up * 3.65f, .34f))
        .Times(3, (strings, i) => strings.Times(11, (bulbs, j) => bulbs.Globe(
            Vector3.Lerp(PostAt(i), PostAt(i + 1), j / 10f) + Vectors.Up * (3.35f - .5f * MathF.Sin(j * MathF.PI / 10)), .085f,
            Coat.Glowing(Lights[j % Lights.Length]), 8)))
        .Balloons(new(-3.6f, 0, 1), 2));

    /// <summary>The black and the white squares of a chessboard, which light up in turn.</summary>
    static readonly Mesh[] Tiles = [.. Enumerable.Range(0, 2).Select(parity => Shape.Mesh("Dance Tiles", s => s.Times(81, (floor, i) =>
    {
        // The index runs over nine columns and nine rows. Nine is odd, so i % 2 alternates along a
        // row and also from row to row, which makes the chessboard.
        var place = new Vector3(i % 9 - 4, 0, i / 9 - 4) * TileSize;
        // Tiles are kept by their middles: i = 37, at (-3, -4), is 3.3 from the centre and
        // dropped, while (2, 3) is 2.38 away and stays, its corners still on the disc of radius
        // 2.95.
        if (i % 2 == parity && place.Length() < FloorRadius - .2f)
            floor.Block(place, new(TileSize * .92f, .05f, TileSize * .92f), Coat.Glowing(Lights[i * 3 % Lights.Length], .5f), .015f);
    })))];

    static readonly Mesh Boombox = Shape.Mesh("Boombox", s => s
        .Block(default, new(1.2f, .66f, .4f), Shaded(Ember), .08f).Box(new(0, .5f, -.2f), new(.26f, .12f, .04f), Lamplight)
        .Tube(Gold, .035f, new(-.4f, .62f, 0), new(-.34f, .88f, 0), new(.34f, .88f, 0), new(.4f, .62f, 0))
        .Mirrored(half => half.At(new(.34f, .3f, -.21f), speaker =>
            speaker.Torus(default, .19f, .035f, Gold, 14).Globe(default, new Vector3(.18f, .03f, .18f), Hollow)
            .Globe(default, .07f, Steel), new(90, 0, 0))));

    /// <summary>
    /// One loop lasts two beats: the odd tiles are bright for the first and the even ones for the
    /// second, while the boombox stretches once a beat. The parts are found by name, so these
    /// strings must match the names given in Build.
    /// </summary>
    static readonly AnimationGraph Throbbing = AnimationGraph.Playing(AnimationClip.Loop("Throb", 2 * Music.DanceBeatSeconds, p => p
        .Alpha("Odd Tiles", p.T < .5f ? 1 : .3f).Alpha("Even Tiles", p.T < .5f ? .3f : 1).Stretch("Boombox", .1f * p.Wave(2, -.25f))));

    public static BreedingGameInterface Build()
    {
        var root = new SceneObject("Dance");
        // Switched off while it is put together, and returned that way, so the caller must
        // activate it.
        root.SetActive(false);
        Paddock.AddTo(root);
        // Both points have x = 1, so the camera looks straight ahead and the floor, centred on x =
        // 0, falls left of the middle.
        var (lookout, aim) = (new Vector3(1, 2.5f, -8.5f), new Vector3(1, 1.35f, 0));
        StageCameras.AddMainCamera(root, lookout, aim, Dusk)
            .With(new TallSwing { Place = lookout, Aim = aim, Behind = VeskaPlace, Cast = Cast, Bottom = 0.46f });
        Sparks.Fireflies.Scaled(1.4f).AttachTo(root, new(0, 0, 3));

        var floor = root.AddChild("Floor");
        floor.AddMesh(Pavilion);
        floor.AddMesh(Tiles[0], name: "Even Tiles");
        floor.AddMesh(Tiles[1], name: "Odd Tiles");
        // The boombox is a child of the floor because the floor's animator moves it along with the
        // tiles.
        var boombox = floor.AddMesh(Boombox, name: "Boombox").Host;
        boombox.LocalPosition = new(-2.75f, .05f, -.7f);
        floor.Add(new Animator { Controller = Throbbing });

        var veska = root.AddChild(PeopleModels.Model(People.Veska));
        (veska.LocalPosition, veska.LocalRotation) = (VeskaPlace, Rotations.Yaw(160));

        var launch = root.Add<BreedingGameInterface>();
        root.Add<AudioSource>();
        DanceScreen.AddTo(root.Add(new BreedingGameManager
        {
            breedingGameInterface = launch,
            music = root.AddChild("Music").Add(new AudioSource { Clip = Music.Dance, Volume = .7f, PlaysOnEnable = false }),
            hitSound = Sfx.NoteHit,
            missSound = Sfx.Wrong,
            leftDragonStub = root.AddMark("Dragon Stand-in", DragonPlace, yaw: 185),
            rightDragonStub = root.AddMark("Dragon Stand-in", new(1.8f, .05f, .9f), yaw: 185),
            veskaAnimator = veska.Get<Animator>(),
            boombox = boombox,
            boomboxVfx = Sparks.MusicNotes.AttachTo(floor, boombox.LocalPosition + Vectors.Up * .8f).Host,
            metronome = root.AddChild("Metronome").Add(new Metronome { bpm = 60 / Music.DanceBeatSeconds }).Hidden().Host,
        }));
        return launch;
    }

    /// <summary>
    /// Indices 0 to 3 give headings of -66, -22, 22 and 66 degrees, evenly placed about zero and
    /// well outside the floor.
    /// </summary>
    static Vector3 PostAt(int index) => Vectors.Heading(index * 44 - 66) * 4.2f;
}
