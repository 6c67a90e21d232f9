/*
 * Builds two kinds of floater that hover over closed land, and the two menus that open it. Add
 * creates both menus, each on its own layer, while LandFloater and RegionFloater return a new
 * floater to whoever calls them. AddSign makes the signs in both bubbles; they lie on top of one
 * another and start hidden, so the sign that is shown tells the floater's state. Costs and times
 * are left empty here, to be filled through the stored fields.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>What hovers over fog, and the panels in which the player pays to open land.</summary>
public static class FogScreens
{
    const float Width = 800, InnerWidth = Width - 88, BubbleSize = 120;

    public static void Add(SceneObject menus)
    {
        AddRevealMenu(menus.AddLayer("Reveal Menu").Host.Add<UIRegionRevealMenu>());
        AddUnlockMenu(menus.AddLayer("Land Unlock Menu").Host.Add<UILandUnlockMenu>());
    }

    public static UILandFloater LandFloater()
    {
        var floater = FloaterViews.Floater<UILandFloater>("Land Floater", BubbleSize, BubbleSize, out var face, ScreenRanks.Land,
            isOverAWidePlace: true);
        // Needs the Refereed that the floater's face carries. The headroom covers the height to
        // which the bubble bounces.
        face.Host.Get<Refereed>().Headroom = UILandFloater.BounceHeight;
        floater.tutorialTarget = floater.Host.Add(new TutorialTarget { arrowDirection = TutorialTarget.ArrowDirection.Down });
        floater.offscreenIndicatorPrefab = FloaterViews.OffscreenIndicator();
        // A box between the face and the bubble, so that a bounce moves the bubble with its signs
        // and leaves the progress bar, which hangs on the face, where it is.
        floater.bounceableNode = face.AddBox(BubbleSize, BubbleSize, "Bounce").At(Alignment.Center);

        var bubble = floater.bounceableNode.AddBubble(BubbleSize, BubbleSize).At(Alignment.Center);
        floater.background = bubble.Tappable(floater.OnTap).Host;
        floater.lockIcon = AddSign(bubble, Icons.Lock).Host;
        floater.readyToPurchaseIndicator = AddSign(bubble, Icons.Coin).Host;
        floater.readyToExploreIndicator = AddSign(bubble, Icons.Compass, "Explore").Host;
        floater.readyToConfirmIndicator = AddSign(bubble, Icons.Sparkle, "Reveal!").Pulsing();
        // Both fields lead to one sign, the one above to its image and this one to its host, so
        // hiding the host takes both away.
        floater.readyToRevealIndicator = floater.readyToConfirmIndicator.Host;
        // Has to come after readyToRevealIndicator is set: Unless takes the value at once, and
        // earlier it would be null.
        bubble.With(new HeldBack { Until = Milestones.Flowers, Unless = floater.readyToRevealIndicator });

        var bar = face.AddBar(240, 52, Hue.Blue);
        bar.Root.At(Alignment.Bottom).AddIcon(Icons.Compass, 76).On(Alignment.Left, -8);
        (floater.progressBar, floater.timeRemainingLabel) = (bar.Root.Host.Add(new UIProgressBar { fill = bar.Fill }), bar.Label);
        return floater;
    }

    /// <summary>For a <see cref="Cloud"/>.</summary>
    public static UIRegionFloater RegionFloater()
    {
        var floater = FloaterViews.Floater<UIRegionFloater>("Region Floater", BubbleSize, BubbleSize, out var face, isOverAWidePlace: true);
        var bubble = floater.backgroundImage = face.AddBubble(BubbleSize, BubbleSize).At(Alignment.Center);
        bubble.Tappable(floater.OnTap);
        floater.lockIcon = AddSign(bubble, Icons.Lock);
        floater.readyToExploreIndicator = AddSign(bubble, Icons.Compass).Host;
        floater.readyToRevealIndicator = AddSign(bubble, Icons.Sparkle).Host;
        // Pinned by its own bottom edge to the bubble's top, so the text stands above the bubble.
        floater.statusLabel = bubble.AddLabel("", TextStyle.LightSmall).Pinned(Alignment.Top, Alignment.Bottom);
        return floater;
    }

    static Image AddSign(Image bubble, Sprite icon, string caption = "")
    {
        // A caption needs room below the icon: with one the icon is 68 and raised by 17, without
        // one it is 80 and raised by 4. The caption is the icon's child, so it is hidden along
        // with it.
        var sign = bubble.AddIcon(icon, caption.Length > 0 ? 68 : 80).At(Alignment.Center, 0, caption.Length > 0 ? 17 : 4).Hidden();
        if (caption.Length > 0) sign.AddLabel(caption, TextStyle.Strong).Font(Theme.SmallestText).On(Alignment.Bottom, 0, -10);
        return sign;
    }

    static void AddRevealMenu(UIRegionRevealMenu menu)
    {
        var panel = menu.AddPanel("", Width, onClose: menu.Hide, hue: Hue.Teal);
        (menu.root, menu.regionNameLabel) = (panel.Root, panel.Title);
        var top = panel.Body.AddRow(spacing: 28);
        var picture = top.AddWell(210, 210);
        picture.AddRays(200);
        menu.habitatIcon = picture.AddIcon(null, 150).At(Alignment.Center);
        var words = top.AddColumn(spacing: 8, Alignment.Left);
        menu.habitatLabel = words.AddLabel("", TextStyle.Heading);
        words.AddLabel("Send a scout into the mist to win back this part of the island.").Aligned(Alignment.Left).Wide(450);

        menu.AddRequirements(panel.Body, InnerWidth);
        var terms = panel.Body.AddRow(spacing: 56);
        menu.costDisplay = terms.AddMaterial(TextStyle.Heading);
        menu.durationLabel = terms.AddCost(Icons.Clock, style: TextStyle.Heading).Label;
        menu.revealButton = panel.Body.AddButton("Explore", menu.OnTapRevealButton, icon: Icons.Compass, width: 340)
            .Pointable("Reveal Button");
        menu.revealButton.BindRefusal(menu.ExplainShortage);
    }

    static void AddUnlockMenu(UILandUnlockMenu menu)
    {
        // Closing goes through OnTapCloseButton here, while the reveal menu binds Hide itself.
        var panel = menu.AddPanel("New Land", Width, onClose: menu.OnTapCloseButton, hue: Hue.Teal);
        menu.root = panel.Root;
        panel.Body.AddIcon(Icons.Key, 150);
        menu.AddRequirements(panel.Body, InnerWidth);
        var terms = panel.Body.AddRow(spacing: 56);
        menu.buildMaterialDisplay = terms.AddMaterial(TextStyle.Heading);
        menu.timeDurationLabel = terms.AddCost(Icons.Clock, style: TextStyle.Heading).Label;
        menu.unlockButton = panel.Body.AddButton("Unlock", menu.OnTapUnlockButton);
        menu.unlockButtonBackground = menu.unlockButton.Face();
    }
}
