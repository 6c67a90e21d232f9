/*
 * Builds the templates for what floats above structures: build progress, full storage, a harvest,
 * crafting, research and rubble. Harvest, Crafting, Research and Rubble start from Bubble, which
 * makes the floater and its bobbing bubble, and then add their pictures and tap handlers.
 * BuildProgress lays out its own bar and button, and StorageFull is a plain marker without a
 * floater component.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The templates of what hovers over structures.</summary>
static class StructureBubbles
{
    const float BubbleSize = 88;

    /// <summary>The room under a bubble that its tail takes.</summary>
    const float TailHeight = 22;

    public static UIBuildProgressBar BuildProgress()
    {
        var floater = FloaterViews.Floater<UIBuildProgressBar>("Build Progress", 180, 96, out var face, ScreenRanks.Progress);
        floater.Host.Add(new TutorialTarget { arrowDirection = TutorialTarget.ArrowDirection.Down });
        // What the player waits on and taps lies over the dragons and eggs about its site rather than fade.
        face.Host.Get<Refereed>().KeepsInSight = true;
        floater.offscreenIndicatorPrefab = FloaterViews.OffscreenIndicator();

        var bar = face.AddBar(170, 44);
        bar.Root.At(Alignment.Bottom, 12, 0).AddIcon(Icons.Build, 62).On(Alignment.Left, -8, 4).Rocking(14, seconds: 0.7f);
        floater.progressView = bar.Root.Host;
        floater.progressBar = bar.Root.Host.Add(new UIProgressBar { fill = bar.Fill });
        floater.timeRemainingLabel = bar.Label;

        // Shares the foot of the face with the bar, so it starts hidden and is meant to replace
        // the bar rather than join it.
        var finish = face.AddBox(96, 96, "Finish").At(Alignment.Bottom).Pulsing().Hidden();
        floater.finishButton = finish.Host;
        floater.readyToConfirmIndicator =
            finish.AddRoundButton(Icons.Tick, floater.OnTapFinish, Hue.Gold, size: 96).At(Alignment.Center).Icon();
        return floater;
    }

    public static SceneObject StorageFull()
    {
        var marker = Containers.Template("Storage Full").Untouchable();
        var clear = marker.AddLayer("Clear");
        var tag = clear.AddTag("Full", Hue.Red).Frame().At(Alignment.Center).Bobbing(4);
        // The tag is what gets measured, not the layer around it, and the headroom of 4 matches
        // how far the tag bobs.
        clear.With(new Refereed { Rank = ScreenRanks.Bubble, Fades = true, Measured = tag.Host.Rect, Headroom = 4 });
        return marker.Host;
    }

    public static UIProducerFloatingDisplay Harvest()
    {
        var floater = Bubble<UIProducerFloatingDisplay>("Harvest Bubble", out var bubble);
        floater.Host.AddSounds(Sfx.Collect);
        bubble.Tappable(floater.OnTap);
        (floater.bubbleBackground, floater.bubbleTip) = (bubble, TailOf(bubble));

        // The rules dye the bubble pure red when storage is full; this leaves only a rim of it.
        bubble.AddImage(Surfaces.Rounded).Tinted(Hue.Cream.Light.WithAlpha(0.85f)).Filling(new Insets(10, 10, 10, 17));
        // Added after the cream surface so as to lie over it; the sprite stays null until the
        // product is known.
        floater.icon = AddPicture(bubble, null);
        floater.quantityLabel = AddCaption(bubble);
        return floater;
    }

    public static UICrafterFloatingDisplay Crafting()
    {
        var floater = Bubble<UICrafterFloatingDisplay>("Craft Bubble", out var bubble);
        floater.bubble = bubble.Tappable(floater.OnTap).Host;
        floater.icon = AddPicture(bubble, Icons.Craft);
        floater.timeRemainingLabel = AddCaption(bubble);
        floater.pip = bubble.AddBadge().Frame().On(Alignment.TopRight, -4, -4).Host;
        floater.root.Add(new LoweredInWorld { Units = 1 });
        return floater;
    }

    public static UILibraryFloatingDisplay Research()
    {
        var floater = Bubble<UILibraryFloatingDisplay>("Research Bubble", out var bubble);
        floater.bubble = bubble.Tappable(floater.OnTap).Host;
        (floater.bubbleBackground, floater.bubbleTip) = (bubble, TailOf(bubble));
        floater.canStartResearchIndicator = AddPicture(bubble, Icons.SkillScroll).Host;
        // Takes the same spot as the scroll above, so showing both at once would pile them up.
        floater.canFinishResearchIndicator = AddPicture(bubble, Icons.Sparkle).Pulsing(0.15f).Host;

        // The bubble gives way to the bare countdown while research runs.
        floater.timeRemainingLabel = floater.root.Rect.AddLabel("", TextStyle.Light).At(Alignment.Bottom);
        // The label hangs on the root, not on the bubble, so it can stay when the bubble is
        // hidden. The bubble's tap handler is gone by then, hence a tap area of its own.
        floater.timeRemainingLabel.AddTapArea(floater.OnTap);
        return floater;
    }

    public static UIHabitatStructureFloatingDisplay Rubble()
    {
        var floater = Bubble<UIHabitatStructureFloatingDisplay>("Rebuild Bubble", out var bubble);
        AddPicture(bubble.Tappable(floater.OnTap), Icons.Build).Rocking();
        floater.root.Add(new LoweredInWorld { Units = 1 });
        return floater.With(new HeldBack { Until = Milestones.HighFive });
    }

    static T Bubble<T>(string name, out Image bubble) where T : UIFloater, new()
    {
        // The face is 88 + 22 = 110 high and the bubble sits at its top, which leaves the lowest
        // 22 for the tail.
        var floater = FloaterViews.Floater<T>(name, BubbleSize, BubbleSize + TailHeight, out var face);
        floater.At(Alignment.Center);
        // The bobbing is on a layer inside the face, so the face itself stays still while the
        // bubble moves.
        bubble = face.AddLayer("Float").Bobbing(4).AddBubble(BubbleSize, BubbleSize).At(Alignment.Top);
        return floater;
    }

    static Image AddPicture(Component bubble, Sprite? sprite) => bubble.AddIcon(sprite, 60).At(Alignment.Center, 0, 5);

    static Label AddCaption(Component bubble) => bubble.AddLabel("", TextStyle.LightSmall).Font(24).At(Alignment.Bottom, 0, 2);

    /// <summary>
    /// Finds the tail by name, so the image must be one that AddBubble made; without a child named
    /// Tail this fails.
    /// </summary>
    static Image TailOf(Image bubble) => bubble.Host.FindChild("Tail")!.Get<Image>();
}
