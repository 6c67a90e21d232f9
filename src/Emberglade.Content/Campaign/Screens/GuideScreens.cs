namespace Emberglade.Content.Campaign.Screens;

/// <summary>What tutorials put on the screen: the arrows, the speech box and bubble, the objective banner and the dim.</summary>
public static class GuideScreens
{
    const float ArrowSize = 76, ArrowBob = 9;

    /// <summary>How far above a trunk's foot the tree arrow's tip rests.</summary>
    const float CrownHeight = 50;

    /// <summary>Deepest behind the speech box, so that the village stays in sight above it.</summary>
    static readonly Sprite Shade = SvgArt.Load("tutorial-dim");

    public static void Install(MainScene scene)
    {
        AddBubble(scene.FloatingLayer.Rect);
        AddTreeArrow(scene.FloatingLayer.Rect);

        var layer = scene.Notices.AddLayer("Tutorial Guides");
        layer.Host.SiblingIndex = 0;
        var dim = layer.AddImage(Shade).Filling().Tinted(Theme.Night.WithAlpha(0)).Named("Screen Dim");
        dim.Host.Add(new UIScreenDim { dim = dim });
        AddArrow(layer);
        AddSpeech(layer);
        AddObjective(layer);
    }

    /// <summary>A plaque under a ribbon, shared by the objective banner and the popup of a finished task.</summary>
    /// <param name="isMoved">An animator moves it, so the referee must leave it where it is; otherwise it is moved off the HUD.</param>
    public static (LayoutRect Plaque, Label Title, Label Text, Image Tick) AddBanner(Component parent, bool isMoved)
    {
        // The plaque and its ribbon, which stands out above it, take the taps that land on them, so that one meant to put the banner
        // away never reaches the world behind.
        var plaque = parent.AddBox(860, 250, "Banner").Backed(Surfaces.Panel).At(Alignment.Center, 0, 60)
            .With(new Refereed { Rank = ScreenRanks.Announcement, Stays = isMoved });
        var title = plaque.AddRibbon("", 760, Hue.Green);
        title.Frame().On(Alignment.Top, 0, -6);
        var text = plaque.AddLabel("", TextStyle.Heading).Filling(new Insets(60, 70, 60, 56));
        return (plaque, title, text, plaque.AddIcon(Icons.Tick, 150).On(Alignment.Bottom, 0, -6).Named("Checkmark"));
    }

    static void AddArrow(Component parent)
    {
        var host = parent.AddBox(name: "Tutorial Arrow").At(Alignment.Center);
        var arrow = host.Host.Add<UITutorialArrow>();
        var root = host.AddLayer("Root").Hidden();
        arrow.root = root.Host;
        arrow.upArrow = AddPointer(root, Alignment.Bottom, 0, arrow.OnTap);
        arrow.leftArrow = AddPointer(root, Alignment.Right, 90, arrow.OnTap);
        arrow.southWestArrow = AddPointer(root, Alignment.TopRight, 135, arrow.OnTap);
        arrow.downArrow = AddPointer(root, Alignment.Top, 180, arrow.OnTap);
        arrow.southEastArrow = AddPointer(root, Alignment.TopLeft, 225, arrow.OnTap);
        arrow.rightArrow = AddPointer(root, Alignment.Left, 270, arrow.OnTap);
        // What hangs over the world gives way to the arrow, and the referee keeps it in the window, where its tap lands. It lies over
        // the dragons and eggs, since it points at one of them or at what hangs over one: pushed off them, it would leave its target.
        // Where what outranks it, such as the guide's words, leaves it no room along its shaft, it waits unseen rather than point beside
        // its target.
        foreach (var pointer in root.Host.Children)
            pointer.Add(new Refereed { Rank = ScreenRanks.Pointer, OverBodies = true, Waits = true, Aims = AimOf(pointer) });
    }

    static void AddTreeArrow(Component parent)
    {
        var host = parent.AddBox(name: "Tree Arrow").At(Alignment.Center);
        var arrow = host.Host.Add<UITerrainTreeTutorialArrow>();
        var root = host.AddLayer("Root").Filling(-CrownHeight).Hidden();
        arrow.root = root.Host;
        arrow.upArrow = AddPointer(root, Alignment.Bottom, 0, arrow.OnTap);
        arrow.leftArrow = AddPointer(root, Alignment.Right, 90, arrow.OnTap);
        arrow.downArrow = AddPointer(root, Alignment.Top, 180, arrow.OnTap);
        arrow.rightArrow = AddPointer(root, Alignment.Left, 270, arrow.OnTap);
        arrow.downArrow.LocalScale = new Vector3(UITutorialArrow.normalArrowScale);
        // As over the world's other targets: what hangs over the village gives way to it, and it lies over the dragons and eggs. Where
        // what outranks it, such as the guide's words, leaves no room near its tree, it fades until they are gone: the tree waits.
        foreach (var pointer in root.Host.Children)
            pointer.Add(new Refereed { Rank = ScreenRanks.Pointer, OverBodies = true, Fades = true, Aims = AimOf(pointer) });
    }

    /// <summary>
    /// The square past an arrow's tip, as large as the arrow, that stands for what it points at, such as a tree's crown: what gives way
    /// to the arrow keeps off it too, rather than slide under the tip.
    /// </summary>
    static LayoutRect AimOf(SceneObject pointer) =>
        pointer.Rect.AddBox(ArrowSize, ArrowSize, "Aim").Pinned(Alignment.Center, Alignment.Bottom).With(new TakesNoRoom());

    /// <summary>An arrow whose tip rests on one side of the parent, turned anticlockwise from pointing up.</summary>
    static SceneObject AddPointer(Component parent, Alignment side, float degrees, Action onTap)
    {
        var tip = parent.AddBox(name: "Pointer").On(side).Turned(degrees).Hidden();
        // Hung a bob's height off the tip, so that at the top of its bob it only touches what it points at.
        tip.AddSurface(Icons.Arrow, ArrowSize, ArrowSize)
            .Named("Arrow").Pinned(Alignment.Center, Alignment.Top, 0, -ArrowBob).Bobbing(ArrowBob, 0.8f).AddTapArea(onTap);
        return tip.Host;
    }

    static void AddSpeech(Component parent)
    {
        var host = parent.AddLayer("Speech");
        var speech = host.Host.Add<UISpeech>();
        var root = host.AddLayer("Root").With(new Dialogue()).Hidden();
        speech.root = root.Host;
        // In a tall window the HUD's lowest buttons flank the bottom, so the stage rises above them; in a window of 4:3 it fits
        // between them, with room to spare for the referee's margin.
        var stage = root.AddTapArea(speech.OnTap).AddBox(1010, 270).At(Alignment.Bottom, 0, 36).PoppingIn(0.94f)
            .With(new Refereed { Rank = ScreenRanks.Speech });
        speech.portrait = stage.AddIcon(null, 440).Pinned(Alignment.TopLeft, Alignment.BottomLeft, 0, -36);
        var box = stage.AddImage(Surfaces.Panel).Filling();
        speech.characterNameText = box.AddRibbon("", 400, Hue.Teal).Font(44);
        speech.characterNameText.Frame().On(Alignment.Top, 130, -2);
        speech.speechText = box.AddLabel("", TextStyle.Strong).Font(38).Filling(new Insets(64, 62, 100, 52)).Aligned(Alignment.Left);
        box.AddBox().On(Alignment.BottomRight, -76, 84).AddIcon(Icons.Play, 54).Pulsing(0.14f);
    }

    static void AddObjective(Component parent)
    {
        var host = parent.AddLayer("Objective");
        var objective = host.Host.Add<UIObjective>();
        var root = host.AddLayer("Root").With(new Spotlight()).Hidden().Playing(Sfx.Notice);
        objective.root = root.Host;
        (var plaque, objective.objectiveTitleText, objective.objectiveText, var tick) = AddBanner(root.AddTapArea(objective.OnTap), isMoved: false);
        objective.checkmark = tick.PoppingIn().Host;
        plaque.PoppingIn().AddLabel("Tap to continue", TextStyle.LightSmall).Pinned(Alignment.Bottom, Alignment.Top, 0, -90).Pulsing(0.04f);
    }

    static void AddBubble(Component parent)
    {
        var host = parent.AddBox(name: "Speech Bubble").At(Alignment.Center);
        var speech = host.Host.Add<UISpeechBubbleInWorld>();
        var root = host.AddBox(name: "Root").With(new Dialogue()).Hidden().PoppingIn(0.4f).Playing(Sfx.Notice);
        speech.root = root.Host;
        // A tap anywhere moves on, also over the HUD: no menu may open under a bubble.
        root.With(new Canvas { SortOrder = CanvasOrder.Village + 1 });
        root.AddBox(8000, 8000, "Anywhere").AddTapArea(speech.OnTap);
        var bubble = root.AddBubble(600, 0).Pinned(Alignment.Center, Alignment.Bottom, 0, -20)
            .AsColumn(0, Alignment.Center, new Insets(36, 44, 36, 44)).Hugging(width: false).With(new Refereed { Rank = ScreenRanks.Speech });
        speech.speechText = bubble.AddLabel("", TextStyle.Strong).Stretched();
        speech.characterNameText = bubble.AddTag("", Hue.Teal);
        speech.characterNameText.Frame().Pinned(Alignment.TopLeft, Alignment.Left, 30);
        bubble.AddIcon(Icons.Hand, 76).On(Alignment.BottomRight, -20, 16).With(new WaitingForInputIndicator());
        bubble.Tappable(speech.OnTap);
    }
}
