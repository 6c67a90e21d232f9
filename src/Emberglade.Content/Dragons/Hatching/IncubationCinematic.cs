namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The stage on which Veska and the dragons celebrate a new egg. It is cloned as a child of that egg.</summary>
public static class IncubationCinematic
{
    /// <summary>The village camera's heading, which keeps the glide short.</summary>
    const float ViewYaw = 45;

    public static DragonEggKickoffIncubate Build()
    {
        var cinematic = new SceneObject("Incubation Cinematic").Add<DragonEggKickoffIncubate>();
        var stage = cinematic.Host.AddMark("Stage", yaw: ViewYaw);

        var camera = stage.AddChild("Camera", new(0.6f, 4.1f, -8.4f));
        camera.LookAt(new Vector3(0.6f, 1.1f, 0));
        cinematic.kickoffIncubateCamera = camera.Add(new Camera { Enabled = false }).With(new CastFittingLens());
        cinematic.workerLocation1 = stage.AddMark("Mark", new(1.7f, 0, 0.9f), yaw: 205);
        cinematic.dragonLocation1 = stage.AddMark("Mark", new(-2.2f, 0, 0.6f), yaw: 150);
        cinematic.dragonLocation2 = stage.AddMark("Mark", new(3.9f, 0, 1.6f), yaw: 215);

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
