/*
 * Furnishes a canvas with a minigame's touch area, banner, tap prompt, confetti and menus. AddTo
 * is the way in: it builds the layers, then returns the UIDragonMinigameCanvasManager that holds
 * the instruction label and the named objects. Pieces wanted only at times start hidden, and each
 * menu's component is given references to its own parts. The banner, tap prompt and ring can also
 * be made on their own through the public methods.
 */
namespace Emberglade.Content.Minigames.Screens;

/// <summary>The canvas that replaces the village's while a minigame runs.</summary>
public static class MinigameScreen
{
    public const string ConfettiReference = "confetti";

    const int Answers = 3;

    public static UIDragonMinigameCanvasManager AddTo(SceneObject canvas)
    {
        canvas.AddLayer("Touch Area").With(new HitArea()).With(new DragonMinigameInputController());
        var confetti = Sparks.ScreenConfetti.Scaled(1.3f).AttachTo(canvas).Playing(Sfx.Sparkle).Hidden();
        var prompt = AddTapPrompt(canvas);
        var instruction = AddBanner(canvas, "");
        var banner = instruction.Frame().Host;
        instruction.With(new InstructionCues { Banner = banner });
        // This sits on the banner's parent because it switches the banner off and on: on the
        // banner itself it would be switched off too, and could not bring it back.
        banner.Parent!.Add(new ShownAtTheCloseUp { Banner = banner });

        AddStrokingBar(canvas);
        AddLookAtMe(canvas);
        AddGuessing(canvas);
        // The two reference arrays are paired by position, the tap prompt's name with prompt.Host
        // and the confetti's with confetti.Host, so add to both in the same order.
        return canvas.Add(new UIDragonMinigameCanvasManager
        {
            instructionLabel = instruction,
            referenceNames = [UIDragonMinigameCanvasManager.TapPromptReference, ConfettiReference],
            referenceObjects = [prompt.Host, confetti.Host],
        });
    }

    /// <summary>The line at the top of the screen that says what to do.</summary>
    public static Label AddBanner(SceneObject canvas, string text) => canvas.AddLayer("Instruction").Untouchable()
        .AddRow(padding: new Insets(44, 20, 44, 30)).Backed(Surfaces.Plaque).At(Alignment.Top, 0, -30).PoppingIn()
        .AddLabel(text, TextStyle.Heading).Hugging(maxWidth: 920);

    /// <summary>A pulsing ring with a pointing hand, hidden until it is given something to follow.</summary>
    public static UIDragonMinigameTapPrompt AddTapPrompt(SceneObject canvas)
    {
        var prompt = canvas.AddChild("Tap Prompt").Rect.Sized(0).Untouchable().Hidden();
        return prompt.Host.Add(new UIDragonMinigameTapPrompt { root = AddTapRing(prompt).Host, canvas = canvas.Get<Canvas>() });
    }

    public static LayoutRect AddTapRing(Component parent)
    {
        var ring = parent.AddBox(name: "Ring").PoppingIn(fromScale: 0.2f).Playing(Sfx.Wish);
        // Both rings and the hand share a period of 0.9 seconds, which keeps them in step.
        ring.AddImage(Surfaces.Ring, 140, 140).Tinted(Theme.Gold).Pulsing(growth: 0.12f, seconds: 0.9f);
        ring.AddImage(Surfaces.Ring, 168, 168).Tinted(Theme.Paper.WithAlpha(0.55f)).Pulsing(growth: 0.2f, seconds: 0.9f);
        ring.AddIcon(Icons.Hand, 120).At(Alignment.Center, 30, -90).Bobbing(height: 12, seconds: 0.9f);
        return ring;
    }

    static void AddStrokingBar(SceneObject canvas)
    {
        var layer = canvas.AddLayer("Stroking").Untouchable();
        // Only this inner root is hidden. The UIPetMenu goes on the outer layer, so it stays
        // active and can show the root.
        var root = layer.AddLayer("Root").Hidden();
        var bar = root.AddMeter(700, 68, Hue.Pink).At(Alignment.Bottom, 0, 60).PoppingIn();
        bar.AddIcon(Icons.Heart, 120).On(Alignment.Right).Pulsing();
        var hand = root.AddIcon(Icons.Hand, 140).At(Alignment.Center, 190, -130)
            .With(new SwayMotion { Shift = new(110, 0), Degrees = -10, Seconds = 1.1f });
        root.With(new HiddenWhilePressed { Hint = hand.Host });
        layer.Host.Add(new UIPetMenu { root = root.Host, bar = bar });
    }

    static void AddLookAtMe(SceneObject canvas)
    {
        // The menu is made before its parts because the tap area needs its OnTapScreen handler.
        // Its fields are filled in afterwards.
        var menu = canvas.AddLayer("Look At Me").Host.Add<UILookAtMeMenu>();
        var root = menu.AddLayer("Root").Hidden();
        var timer = root.AddCounter(Icons.Clock, width: 520);
        root.AddTapArea(menu.OnTapScreen);
        menu.root = root.Host;
        menu.timerContainer = timer.Root.At(Alignment.Bottom, 0, 60).PoppingIn().Host;
        menu.timerLabel = timer.Label;
    }

    static void AddGuessing(SceneObject canvas)
    {
        var layer = canvas.AddLayer("Guessing");
        var root = layer.AddLayer("Root").Hidden();
        var choices = root.AddRow(spacing: 36).At(Alignment.Bottom, 0, 36).PoppingIn();
        // The tiles are gathered into an array at once. Left as a lazy query, each later pass for
        // images and labels would add another three tiles to the row.
        Button[] buttons = [.. Enumerable.Range(0, Answers).Select(_ => choices.AddTileButton(null, "Answer", size: 220))];
        layer.Host.Add(new UIGuessingGamePanel
        {
            root = root.Host,
            guessChoicesContainer = choices.Host,
            choiceButtons = buttons,
            choiceImages = [.. buttons.Select(button => button.Icon().Sized(136))],
            choiceLabels = [.. buttons.Select(button => button.Caption().Font(38))],
        });
    }
}
