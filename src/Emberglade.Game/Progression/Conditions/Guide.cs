namespace Emberglade.Game.Progression.Conditions;

/// <summary>
/// The moves that go buttons are made of: close the menus, pan the camera, point an arrow. An arrow stays until the condition whose
/// go button showed it holds, or the player takes it up.
/// </summary>
public static class Guide
{
    /// <summary>Whether the condition of the last go button pressed holds, or has gone. Without one, an arrow waits to be taken up.</summary>
    static Func<bool> UntilLedThere() =>
        Condition.followed is { } condition ? () => !condition.IsAlive() || condition.IsSatisfied() : static () => false;

    /// <summary>Also leaves move mode, which hides the floaters to be pointed at and would carry on with whatever is tapped next.</summary>
    public static void HidePanels()
    {
        StructureManager.instance.CancelMove();
        UIPanelStackManager.instance.HideAllPanels();
    }

    /// <param name="sourceTag">Names the pan in the camera's error texts.</param>
    public static void PanTo(Vector3 position, string sourceTag, Action onArrival) =>
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(position, sourceTag,
            onArrival, WorldPanCameraController.defaultPanSpeed);

    public static void PanAndTap(Structure structure, string sourceTag)
    {
        // The tap changes the selection, and move mode would carry on with the wrong structure.
        StructureManager.instance.CancelMove();
        PanTo(structure.Host.Position, sourceTag, () => structure.IfAlive()?.OnTap());
    }

    /// <summary>
    /// Pans to a building and opens its card with the arrow on the button that does the step. A tap on the building would not do:
    /// a producer's tap collects its goods, and the card that a tap opens has no arrow. The goods are collected all the same, as the
    /// tap would, since an upgrade starts the producer's pile afresh. Without the button, such as at a nest that the story keeps
    /// shut, the building is pointed at.
    /// </summary>
    public static void PanAndPointAtButton<TButton>(Structure structure, string sourceTag) where TButton : UIContextMenuButton
    {
        StructureManager.instance.CancelMove();
        PanTo(structure.Host.Position, sourceTag, () =>
        {
            if (!structure.IsAlive()) return;
            (structure as Producer)?.TryCollect();
            if (Structure.selection != structure && structure.IsSelectable())
                Structure.selection = structure;
            var menu = UIContextMenu.instance;
            menu.Refresh();
            var button = Structure.selection == structure
                ? menu.buttons.OfType<TButton>().FirstOrDefault(each => each.Host.IsActiveSelf)
                : null;
            if ((button?.Host ?? structure.Host).Find<TutorialTarget>() is { } target)
                PointAt(target);
        });
    }

    /// <summary>Pans to something, then points at the target on its own object.</summary>
    /// <param name="complaint">Raised if it has none.</param>
    public static void PanAndPointAt(Component subject, string sourceTag, string complaint) => PanTo(subject.Host.Position, sourceTag, () =>
    {
        if (subject.IsAlive())
            PointAt(subject.Host.Find<TutorialTarget>() ?? throw new BrokenParametersException(complaint));
    });

    /// <summary>
    /// Leads to the sign that hangs over a land's mist, which opens the panel of its region. The sign shows nothing while the region
    /// waits for something else, or while the story holds it back: the pan would end over blank mist. Then the Go leads to the first
    /// of the region's needs that has a way of its own, or says what must come first.
    /// </summary>
    /// <param name="subject">What lies under the mist, as the words begin, such as "The Mossy Hollow".</param>
    public static void PanAndPointAtFloater(Land land, string sourceTag, string subject)
    {
        ref var chain = ref Chain.Value;
        var isFirst = chain.Subject is null;
        // The words name the place that the pressed Go is about, not a den that its mist waits for.
        chain.Subject ??= subject;
        try
        {
            LeadThroughMist(land, sourceTag, chain);
        }
        finally
        {
            if (isFirst) (chain.Subject, chain.Passed) = (null, []);
        }
    }

    /// <summary>
    /// The place that a Go is about, and the regions whose needs it is being led through, so that needs that lead round in a ring
    /// end in words.
    /// </summary>
    record struct MistChain(string? Subject, HashSet<Region> Passed);

    static readonly PerWorld<MistChain> Chain = new(() => new(null, []));

    static void LeadThroughMist(Land land, string sourceTag, MistChain chain)
    {
        var region = land.region;
        // The land's own sign, or else its region's, which hangs over one land of it.
        var sign = region.Lands.Where(each => each.shouldShowRegionFloater).Prepend(land)
            .Select(each => each.landFloater).FirstOrDefault(each => each is not null && ShowsAnything(each.Host));
        if (sign is not null)
        {
            PanTo(sign.land.Host.Position, sourceTag, () =>
            {
                if (!UITutorialArrow.instance.IsHeldByStep && sign.IsAlive())
                    PointAtShownIfAny($"Land {sign.land.landId} floater");
            });
            return;
        }
        var isLedOn = chain.Passed.Count > 0;
        // A region's needs are dens of earlier regions, each of which may lie under mist in turn.
        if (chain.Passed.Add(region) && region.UnmetConditions.Find(need => need.HasGoButtonAction()) is { } need)
        {
            need.FollowGoButton();
            return;
        }
        UIAnnouncement.Refuse($"{chain.Subject} lies {(isLedOn ? "beyond" : "under")} the mist of {region.regionName}. Lift that mist first.");
    }

    /// <summary>
    /// Whether any picture or word at or under the object is drawn, whatever the camera looks at. What the referee faded for want of
    /// room counts as drawn: the pan makes room.
    /// </summary>
    static bool ShowsAnything(SceneObject node)
    {
        if (!node.IsActiveSelf || node.Find<CanvasGroup>() is { Alpha: <= 0 } && node.Find<Refereed>() is not { Fades: true }) return false;
        if (node.Find<Image>() is { Alpha: > 0 } image && !(image.NeedsSprite && image.Sprite is null)
            || node.Find<Label>() is { Alpha: > 0, Text.Length: > 0 })
            return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (ShowsAnything(node.Children[i])) return true;
        return false;
    }

    /// <summary>A running tutorial step keeps the arrow.</summary>
    public static void PointAt(TutorialTarget target) =>
        UITutorialArrow.instance.ShowOutsideTutorial(target, UntilLedThere(), allowThisToOverrideTutorialArrow: false);

    /// <exception cref="InvalidOperationException">Not exactly one target has the tag.</exception>
    public static void PointAtOnly(string tag)
    {
        var targets = TutorialTarget.WithTag(tag).ToList();
        PointAt(targets is [var only] ? only : throw UITutorialArrow.WrongTargetCount(targets.Count, tag));
    }

    /// <exception cref="InvalidOperationException">Several active targets have the tag.</exception>
    public static void PointAtShownIfAny(string tag) =>
        UITutorialArrow.instance.ShowOutsideTutorial(tag, errorIfTagNotFound: false, UntilLedThere());

    public static void PointAtTree(Vector3? tree)
    {
        UITerrainTreeTutorialArrow.instance.Hide();
        if (tree is { } position)
            UITerrainTreeTutorialArrow.instance.PointOut(position, UntilLedThere());
    }
}
