/*
 * Builds the dance's canvas and hands its parts to the BreedingGameManager. Height on the rail
 * stands for time: a note lies as far above the rings as the rail scrolls in the seconds before
 * the note is heard. The BeatScroller moves the rail, the notes meet the hit zones through
 * triggers, and each note knows the button of its lane. AddTo makes the canvas first, because the
 * track, the sparkles and the scoring controls all hang from it.
 */
namespace Emberglade.Content.Minigames.Screens;

/// <summary>The dance's three lanes, in which every note of the tune reaches its button just as it is heard.</summary>
static class DanceScreen
{
    /// <summary>
    /// ButtonHeight is how high the rings stand above the bottom of the track, not a size. The pad,
    /// the hit zone and the rail all use it, and they have to agree for a note to meet its ring on
    /// time.
    /// </summary>
    const float LaneWidth = 160, TrackHeight = 880, ButtonHeight = 110, NoteSize = 108;

    /// <summary>Canvas units in one of the units by which the track scrolls.</summary>
    const float TrackScale = 18;

    /// <summary>
    /// The rail moves DistancePerStep of its own units in each fixed step, and each of those is
    /// TrackScale canvas units. Dividing by the step's length turns that into canvas units a
    /// second.
    /// </summary>
    const float UnitsPerSecond = TrackScale * BeatScroller.DistancePerStep / Time.FixedDelta;

    /// <summary>How early or late a tap may be. Under half a beat, so that one tap never takes two notes.</summary>
    const float LeewaySeconds = 0.22f;

    /// <summary>
    /// From left to right, so from low notes to high. The number of lanes, the width of the track
    /// and the sharing out of the notes follow from its length.
    /// </summary>
    static readonly Hue[] LaneHues = [Hue.Pink, Hue.Gold, Hue.Blue];
    static readonly Sprite Heart = SvgArt.Load("minigame-note");

    /// <summary>
    /// The press sits on an additive layer of its own, so it can play over a shake. It starts the
    /// pad at 0.82 of its size and lets it grow back to 1. Both clips find the pad by its name,
    /// which AddLane gives it.
    /// </summary>
    static readonly AnimationGraph ButtonMoves = new AnimationGraph().State("Still")
        .OnTrigger("BtnShake", new AnimationClip("Shake", 0.35f, p => p.Move("Pad", x: 18 * p.Wobble(0, 1, 3))), fade: 0)
        .Layer("Press", weight: 1, isAdditive: true).State("Still")
        .OnTrigger(DanceLane.PressTrigger, new AnimationClip("Press", 0.2f, p => p.Scale("Pad", 1 - 0.18f * (1 - p.T))), fade: 0);

    public static void AddTo(BreedingGameManager dance)
    {
        var canvas = dance.canvas = dance.Host.AddCanvas("Dance Canvas", CanvasOrder.Scene);
        var track = AddTrack(canvas, dance);
        MinigameScreen.AddBanner(canvas.Host, "Tap each heart as it reaches its ring!");

        dance.countdownText = track.AddLabel("", TextStyle.Banner).Font(200).At(Alignment.Center).Pulsing(growth: 0.12f, seconds: 0.7f);
        dance.sparkleVfxRtContainer = canvas.AddBox(name: "Sparkles").On(Alignment.BottomLeft);
        dance.sparkleVfx = PlayEffects.NoteBurst.AttachTo(dance.sparkleVfxRtContainer.Host, playsOnEnable: false).Host;
        AddScoring(canvas, dance);
    }

    static Image AddTrack(Canvas canvas, BreedingGameManager dance)
    {
        var track = canvas.AddImage(Surfaces.Rounded, LaneWidth * LaneHues.Length + Theme.Gap, TrackHeight)
            .Tinted(Theme.Night.WithAlpha(0.8f)).Named("Track")
            .At(Alignment.Bottom, 0, Theme.Margin);
        // Has to follow At, which sets the anchors for the bottom centre. This moves the track to
        // 76 percent of the canvas's width.
        track.Host.Rect.AnchorMin = track.Host.Rect.AnchorMax = new(0.76f, 0);

        var lanes = track.AddLayer("Lanes");
        // A button's index is its lane's number, by which the notes below find theirs.
        SceneObject[] buttons = [.. LaneHues.Select((hue, lane) => AddLane(lanes, lane, hue))];
        dance.targetButtons = lanes.Host;

        // The mask cuts off notes outside the track and softens its top and bottom edges. The
        // rail's origin is level with the rings, so a note that starts at zero seconds begins
        // right on its ring.
        var rail = track.AddLayer("Window").Untouchable().With(new Mask { Softness = new(0, 40) }).AddBox(name: "Rail")
            .On(Alignment.Bottom, 0, ButtonHeight);
        // From here on, one unit inside the rail is 18 canvas units, which is why the notes'
        // positions and scale are divided by TrackScale.
        rail.Host.LocalScale = new(TrackScale, TrackScale, 1);
        var hearts = rail.AddBox(name: "Hearts");
        // Repeated pitches stay in the list, so the lanes share out the notes of the tune and not
        // its distinct pitches.
        int[] pitches = [.. Music.DanceTune.Select(note => note.Semitone).Order()];
        foreach (var note in Music.DanceTune)
        {
            // Low notes fall on the left and high ones on the right, about as many in each lane.
            var rank = Array.IndexOf(pitches, note.Semitone) + Array.LastIndexOf(pitches, note.Semitone);
            // The rank is twice the pitch's middle place in the sorted list, so equal pitches
            // share a lane. If a pitch holds places 3 to 5 of 12, the rank is 8, and 8 * 3 / 24
            // gives lane 1. The highest rank is 2 * 12 - 2 = 22, which gives lane 2, so the index
            // stays in range.
            var lane = rank * LaneHues.Length / (2 * pitches.Length);
            var heart = hearts.AddImage(Heart, NoteSize, NoteSize).Tinted(LaneHues[lane].Main).Named("Note")
                .At(Alignment.Center, LaneOffset(lane) / TrackScale, note.Start * UnitsPerSecond / TrackScale)
                .With(new FlatTrigger()).With(new NoteObject { associatedBtn = buttons[lane] });
            heart.Host.LocalScale = new(1 / TrackScale, 1 / TrackScale, 1);
        }
        dance.beatScroller = rail.Host.Add(new BeatScroller { heartContainer = hearts.Host });
        return track;
    }

    /// <summary>
    /// DanceLane looks for the TimingButton and the Animator on its own object, so all three belong
    /// on the lane, whose hit area takes the touch.
    /// </summary>
    static SceneObject AddLane(Component lanes, int index, Hue hue)
    {
        var lane = lanes.AddBox(LaneWidth, TrackHeight, $"Lane {index + 1}").At(Alignment.Center, LaneOffset(index)).With(new HitArea());
        lane.AddImage(Surfaces.Rounded).Filling(10).Tinted(hue.Main.WithAlpha(0.2f));
        var pad = lane.AddImage(hue.Disc, 144, 144).On(Alignment.Bottom, 0, ButtonHeight).Named("Pad");
        pad.AddImage(Surfaces.Ring, 116, 116).At(Alignment.Center, 0, 4);
        // The zone reaches 0.22 seconds of scrolling above the ring and as far below it. At half
        // the lane's width it leaves 40 units free on each side, clear of the neighbouring lanes.
        lane.AddBox(name: "Hit Zone").On(Alignment.Bottom, 0, ButtonHeight)
            .With(new FlatTrigger { Size = new(LaneWidth / 2, 2 * LeewaySeconds * UnitsPerSecond) }).Host.Tag = NoteObject.HitZoneTag;
        return lane.With(new TimingButton()).With(new DanceLane()).With(new Animator { Controller = ButtonMoves }).Host;
    }

    /// <summary>The controls of a scored dance for two. A dance with one dragon starts and ends by itself, and keeps them hidden.</summary>
    static void AddScoring(Canvas canvas, BreedingGameManager dance)
    {
        var progress = canvas.AddColumn().At(Alignment.BottomLeft, Theme.Margin, Theme.Margin);
        dance.progressBarLabel = progress.AddLabel("", TextStyle.Light);
        dance.prograssBarComponent = progress.AddMeter(480, hue: Hue.Pink);
        dance.prograssBarComponent.MaxValue = 100;
        dance.progressBarContainer = progress.Host;

        // The start button is a child of the blocker, so hiding the overlay hides both.
        dance.startOverlay = canvas.AddBlocker().Host;
        dance.startButton = dance.startOverlay.Rect.AddButton("Start", dance.StartCountdown).At(Alignment.Center).Host;
        dance.doneButotn = canvas.AddButton("Done", dance.PressedDoneButton).At(Alignment.Bottom, 0, 130).Host;
        var result = canvas.AddPanel("What a dance!", 700);
        result.Body.AddButton("OK", dance.PressedReceiveEggButton);
        dance.resultViewRoot = result.Root;
    }

    /// <summary>
    /// Measured from the middle of the track: three lanes give -160, 0 and 160. Dividing by 2f
    /// keeps the half that an even number of lanes needs.
    /// </summary>
    static float LaneOffset(int lane) => (lane - (LaneHues.Length - 1) / 2f) * LaneWidth;
}
