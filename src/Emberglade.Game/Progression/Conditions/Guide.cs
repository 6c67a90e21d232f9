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

    /// <summary>Pans to something, then points at the target on its own object.</summary>
    /// <param name="complaint">Raised if it has none.</param>
    public static void PanAndPointAt(Component subject, string sourceTag, string complaint) => PanTo(subject.Host.Position, sourceTag, () =>
    {
        if (subject.IsAlive())
            PointAt(subject.Host.Find<TutorialTarget>() ?? throw new BrokenParametersException(complaint));
    });

    public static void PanAndPointAtFloater(Land land, string sourceTag) => PanTo(land.Host.Position, sourceTag, () =>
    {
        if (!UITutorialArrow.instance.IsHeldByStep)
            PointAtShownIfAny($"Land {land.landId} floater");
    });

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
