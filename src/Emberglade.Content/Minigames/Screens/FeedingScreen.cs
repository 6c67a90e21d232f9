namespace Emberglade.Content.Minigames.Screens;

/// <summary>What the waffle toss shows: how to throw, and how many waffles have been caught.</summary>
static class FeedingScreen
{
    const int Servings = 3;
    const string HandName = "Hand", StrokeName = "Stroke";

    /// <summary>Back along the course and then out along it, in strokes.</summary>
    static readonly AnimationGraph Demonstration = AnimationGraph.Playing(AnimationClip.Loop("Pull And Flick", 1.8f, p => p
        .Move(StrokeName, x: p.Key((0.1f, 0), (0.5f, -1), (0.58f, -1), (0.72f, 1.7f))).Alpha(HandName, p.Hold(0, 0.1f, 0.75f, 0.9f))));

    /// <summary>Degrees above the level of the throw that the hand shows, in the middle of those that the dragon catches.</summary>
    const float FlickDegrees = 27;

    public static void AddTo(DragonFeeding feeding)
    {
        var canvas = feeding.Host.AddCanvas("Feeding Canvas", CanvasOrder.Scene);
        MinigameScreen.AddBanner(canvas.Host, "Pull the waffle back, then flick it upwards!");

        var hint = canvas.AddRow(padding: new Insets(36, 14, 36, 16))
            .Backed(Surfaces.Shade).Untouchable().At(Alignment.Bottom, 0, 190).PoppingIn();
        hint.AddLabel("Missed! Flick it up towards your dragon, as the hand does.", TextStyle.Light);
        feeding.instructions = hint.Host;

        var tally = canvas.AddRow(padding: new Insets(30, 14, 30, 24)).Backed(Surfaces.Plaque).Untouchable().At(Alignment.Bottom, 0, 30);
        var guide = canvas.AddBox(name: "Demonstration");
        guide.With(new FlickDemonstration
        {
            Waffle = feeding.dragonFeedingInputController.foodSpawnPoint,
            Course = Vectors.Forward.Rotated(Rotations.Euler(-FlickDegrees, 0, 0)),
            Hand = guide.AddIcon(Icons.Hand, 130).At(Alignment.Center, 24, -70).Named(HandName).Host.Rect,
            Stroke = guide.AddBox(name: StrokeName),
        });
        guide.With(new Animator { Controller = Demonstration });
        canvas.Host.Add(new FeedingProgress
        {
            Feeding = feeding,
            Demonstration = guide.Host,
            Servings = [.. Enumerable.Range(0, Servings).Select(_ => AddServing(tally))],
        });
    }

    static SceneObject AddServing(Component tally) =>
        tally.AddIcon(Icons.WaffleToss, 96)
            .Tinted(Theme.Cocoa.WithAlpha(0.25f)).AddIcon(Icons.WaffleToss, 96).PoppingIn(fromScale: 2.5f).Hidden().Host;
}
