namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The hatching scene's canvas: two hints, the naming panel and the way back to the village.</summary>
public static class HatchingScreen
{
    const int LongestName = 12;
    static readonly Sprite Apple = Icons.Glossy("apple"), Pencil = Icons.Glossy("pencil");

    /// <returns>The hint to tap the egg, which the stages show and hide.</returns>
    public static SceneObject AddTo(HatchingInteraction scene)
    {
        var canvas = scene.Host.AddCanvas("Canvas", CanvasOrder.Scene);
        var eggHint = AddHint(canvas, Icons.Egg, "Tap the egg!", out var egg);
        eggHint.Add(new ShowsTheEgg { Scene = scene, Icon = egg });
        scene.instructionsPanel = AddHint(canvas, Apple, "So hungry! Tap to give an apple.", out _);
        scene.chooseNamePanel = AddNaming(canvas, scene);

        var hud = canvas.AddLayer("HUD").Hidden().Playing(Sfx.Fanfare);
        Sparks.ScreenConfetti.AttachTo(hud.Host);
        var welcome = hud.AddButton("WELCOME", scene.tappedExit, icon: Icons.Heart, width: 680)
            .High(124).At(Alignment.Bottom, 0, 70).PoppingIn(fromScale: 0);
        scene.hudRoot = hud.Host;
        scene.exitButton = welcome.Host;
        scene.exitButtonText = welcome.Caption().Font(46);
        // Only the button goes on, so a hand presses it, as the hints show where to tap.
        welcome.Host.Add(new PointsWhereToTap { Hand = welcome.AddIcon(Icons.Hand, 96).On(Alignment.BottomRight, 4, 14).Untouchable() });
        return eggHint;
    }

    static SceneObject AddHint(Component canvas, Sprite icon, string text, out Image picture)
    {
        var hint = canvas.AddRow(spacing: 16, padding: new Insets(30, 14, 40, 24)).Backed(Surfaces.Plaque).At(Alignment.Bottom, 0, 70)
            .PoppingIn(fromScale: 0).Untouchable().Hidden();
        picture = hint.AddIcon(icon, 84);
        picture.Rocking();
        hint.AddLabel(text, TextStyle.Heading);
        hint.AddIcon(Icons.Hand, 84).Pulsing(growth: 0.14f, seconds: 0.8f);
        return hint.Host;
    }

    static UIChooseDragonNamePanel AddNaming(Component canvas, HatchingInteraction scene)
    {
        var naming = canvas.AddLayer("Naming").Host.Add(new UIChooseDragonNamePanel { hatchingController = scene });
        var window = naming.AddBox(940, 290, "Root").Backed(Surfaces.Panel).At(Alignment.Bottom, 0, Theme.Margin).PoppingIn().Hidden();
        window.AddRibbon("Name your dragon", 700, Hue.Pink).Frame().On(Alignment.Top, 0, -10);

        var form = window.AddRow().At(Alignment.Bottom, 0, 78);
        naming.root = window.Host;
        naming.selectNameButton = form.AddRoundButton(Pencil, naming.OnTapSelectNameButton, size: 96).Host;
        naming.inputField = form.AddTextField("Type a name", width: 500, maxLength: LongestName);
        naming.inputField.Submitted += naming.OnSubmitName;
        naming.inputFieldFocus = naming.inputField.AddImage(Surfaces.Selection).Filling().Hidden().Host;
        var okay = form.AddButton("OK", naming.OnTapOkayButton, width: 190);
        okay.BindRefusal(naming.OnTapOkayButton);
        naming.okayButton = okay.Host;
        naming.refusalLabel = window.AddLabel("", TextStyle.Strong).Tinted(Theme.Bad).At(Alignment.Bottom, 0, 30).Hidden();
        naming.refusalLabel.IsRich = false;
        return naming;
    }

    /// <summary>A hand that pulses on the button, and swells at each tap beside it, which goes nowhere.</summary>
    sealed class PointsWhereToTap : Component
    {
        const float Growth = 0.14f, PulseSeconds = 0.8f;

        /// <summary>How much a missed tap swells the hand, and the seconds it takes to settle.</summary>
        const float Swell = 0.6f, SwellSeconds = 0.5f;

        [Authored] public Image Hand = null!;

        float sinceMiss = SwellSeconds;

        protected override void OnEnable() => sinceMiss = SwellSeconds;

        protected override void OnLateFrame()
        {
            if (Pointer.WentUp && !Pointer.IsOverUI) sinceMiss = 0;
            else sinceMiss = MathF.Min(SwellSeconds, sinceMiss + Time.UnscaledDelta);
            var pulse = Growth * MathF.Sin(Time.UnscaledNow / PulseSeconds * MathF.Tau);
            Hand.Host.LocalScale = new(1 + pulse + Swell * (1 - sinceMiss / SwellSeconds));
        }
    }

    /// <summary>The hint pictures the egg that is hatching, not any egg.</summary>
    sealed class ShowsTheEgg : Component
    {
        [Authored] public HatchingInteraction Scene = null!;
        [Authored] public Image Icon = null!;

        protected override void OnLateFrame()
        {
            if (Scene.dragonEgg.IfAlive()?.dragonClass.eggSprite is { } egg) Icon.Sprite = egg;
        }
    }
}
