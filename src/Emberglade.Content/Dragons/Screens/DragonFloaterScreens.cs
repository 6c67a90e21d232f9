namespace Emberglade.Content.Dragons.Screens;

/// <summary>What hangs over a dragon's head: its name plate, its thought bubble and the happiness meter.</summary>
public static class DragonFloaterScreens
{
    const float CloudWidth = 136, CloudHeight = 152, CloudBob = 6;

    /// <summary>How far off the cloud a press still lands on it: a strolling dragon carries its bubble away from where it was aimed.</summary>
    const float CloudReach = 32;

    static readonly Sprite Cloud = SvgArt.Load("dragon-thought");

    public static UIDragonFloater NamePlate()
    {
        var floater = Containers.Template("Dragon Name Plate").Untouchable();
        var plate = floater.AddRow(spacing: 2).Pinned(Alignment.Center, Alignment.Bottom)
            .With(new Refereed { Rank = ScreenRanks.NamePlate, Fades = true, OverBodies = true, Names = true });
        var level = AddLevelHeart(plate, 44);
        var name = plate.AddLabel("", TextStyle.LightSmall).Font(26);
        return floater.Host.Add(new UIDragonFloater { root = plate.Host, levelLabel = level, nameLabel = name });
    }

    public static UIDragonThoughtBubbleInWorld ThoughtBubble()
    {
        var floater = Containers.Template("Dragon Thought Bubble");
        var bubble = floater.Host.Add(new UIDragonThoughtBubbleInWorld
        {
            offscreenIndicatorPrefab = FloaterViews.OffscreenIndicator(),
            offscreenIndicatorSprite = Icons.Heart,
            reach = CloudReach,
        });
        var root = floater.AddBox(name: "Root").Playing(Sfx.Wish).Hidden();
        // The anchor follows the dragon and the bubble hangs from it, so that the referee can move the bubble off the HUD.
        var anchor = root.AddBox(name: "Anchor");
        // The pivot lies below the cloud, which leaves room for the name plate. Like the name, it hangs among the dragons: were it to
        // give way to each that strolls by, it would jump from under the finger that reaches for it. It looks twice its size away for
        // room among the timers and the arrow over a crowded egg, and fades where none is near, as under a dragon's meter or another
        // wish, until its dragon strolls clear: the wish waits, and its marker at the window's edge still leads to it.
        var node = anchor.AddBox(CloudWidth, CloudHeight, "Bubble").With(new HitArea()).Pointable()
            .With(new Refereed { Rank = ScreenRanks.Bubble, Headroom = CloudBob, OverBodies = true, Reach = 2, Fades = true });
        node.Pivot = new Vector2(0.3f, -0.28f);
        var cloud = node.AddImage(Cloud, CloudWidth, CloudHeight).PoppingIn(fromScale: 0.2f).Bobbing(height: CloudBob);
        node.Host.Add<Button>().Bind(bubble.OnTap);
        node.Host.Add<UIButton>();

        bubble.root = root.Host;
        bubble.thoughtBubbleNode = node.Host;
        bubble.icon = cloud.AddIcon(null, 78).At(Alignment.Center, 2, 19).Rocking();
        return bubble;
    }

    public static void AddHappinessMeter(MainScene scene)
    {
        // It hangs over its dragon with the dragon's other floaters, under a story's dim, which comes over the world and all over it.
        var floater = scene.DragonFloaters.AddChild("Happiness Meter").Rect.Sized(0).Untouchable();
        var root = floater.AddBox(400, 100, "Root").Pinned(Alignment.Center, Alignment.Bottom).PoppingIn().Playing(Sfx.Fill)
            .With(new Refereed { Rank = ScreenRanks.Meter, StaysNear = true }).Hidden();
        var rays = root.AddRays(300).On(Alignment.Left, 58);
        var bar = root.AddMeter(330, 58, Hue.Pink).At(Alignment.Right);
        var level = AddLevelHeart(root, 116);
        level.Frame().At(Alignment.Left);

        var overlay = root.AddBox(400, 120, "Level Up").Pinned(Alignment.Top, Alignment.Bottom, 0, 4).Hidden()
            .Pointable("Dragon Level Up Tap To Complete Panel");
        overlay.AddRays(420);
        overlay.Host.SiblingIndex = 0;
        var call = overlay.AddRow(spacing: 10, padding: new Insets(24, 10, 30, 22)).Backed(Hue.Gold.Button).Pulsing();
        call.AddIcon(Icons.LevelUp, 76);
        call.AddLabel("Level up!", TextStyle.Title);

        floater.Host.Add(new UIDragonHappinessMeter
        {
            root = root.Host,
            anchoredContent = root.Host,
            godrays = rays.Host,
            relationshipLevelLabel = level,
            progressBarSlider = bar,
            progressBarLabel = bar.Host.GetBelow<Label>(),
            levelUpOverlay = overlay.Host,
            levelUpParticleEffectPrefab = Sparks.LevelUp.Repeating(0.8f).Make().Playing(Sfx.LevelUp).Host,
            topLevelTapCatchCanvasPrefab = VillageView.TapCatcher().Host.Get<TopLayerTapCatchCanvas>(),
        });
    }

    /// <summary>A relationship level: a number on a heart. Place the label's <c>Frame()</c>.</summary>
    public static Label AddLevelHeart(Component parent, float size) =>
        parent.AddIcon(Icons.Heart, size).AddLabel("1", TextStyle.Light).Font(MathF.Max(Theme.SmallestText, size * 0.44f))
            .At(Alignment.Center, 0, size * 0.04f);
}
