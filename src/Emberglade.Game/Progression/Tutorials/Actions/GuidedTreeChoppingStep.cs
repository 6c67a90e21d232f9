/*
 * Pans to a grid area and, as its flags ask, highlights it, points an arrow at one of its trees
 * and takes over the chest drops. Begin sets this up, Poll keeps the arrow current, and CleanUp,
 * reached from End or OnDestroy, releases the highlight, the arrow and the chest decider, which
 * all belong to shared objects.
 */
namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Leads the player through chopping the trees of a grid area, whose bounds are included. Its conditions alone end it.</summary>
public sealed class GuidedTreeChoppingStep : PolledStep
{
    const float DebugLineWidth = 0.05f;

    [Authored] public int minGridX, maxGridX, minGridZ, maxGridZ;
    [Authored] public bool shouldShowGrid;

    /// <summary>Drop chests on a fixed schedule while the step runs.</summary>
    [Authored] public bool rigTreeChestDrops;

    [Authored] public int dropChestOnChopNumber, coinAmountInChest;
    [Authored] public bool showArrow, showDebugRectangle;

    /// <summary>
    /// Adds 1 to each upper bound because the last cell counts: minGridX 3 and maxGridX 5 give a
    /// width of 3, and equal bounds give 1.
    /// </summary>
    Area WorldArea => new(minGridX, minGridZ, maxGridX + 1 - minGridX, maxGridZ + 1 - minGridZ);

    public override void Begin()
    {
        base.Begin();
        if (shouldShowGrid)
            GridAreaHighlighter.instance.HighlightGridArea(minGridX, maxGridX, minGridZ, maxGridZ);
        VillageCamera.BeginCameraPanToWorldObject(
            WorldArea.Center.OnGround(0), $"GuidedTreeChoppingStep on Tutorial {tutorial.Host.Name}", null, PanSpeed);
        if (rigTreeChestDrops)
            RigChests();
        if (showDebugRectangle)
            DrawDebugRectangle();
        isActive = true;
    }

    public override void End()
    {
        CleanUp();
        base.End();
    }

    // A reload destroys a running step without ending it.
    protected override void OnDestroy()
    {
        // Without this test, a step that never became active could clear a highlight or chest
        // decider that another step had set.
        if (isActive)
            CleanUp();
    }

    protected override void Poll()
    {
        // Comes before base.Poll(), because if that ends the step, the Hide in CleanUp must have
        // the last word on the arrow.
        if (showArrow)
            PlaceTreeArrow();
        base.Poll();
    }

    void RigChests()
    {
        if (coinAmountInChest <= 0)
            throw new BrokenParametersException($"Trying to rig chest drops in tutorial step {Host.Name} but amount isn't set properly");
        // Refuses to replace a decider, since CleanUp sets the field to null and could not bring
        // the earlier one back.
        if (TreeManager.instance.overrideChestDropDecider is not null)
            throw new BrokenParametersException("Trying to set up rigged chest drops on tree chopping but something is already set");
        TreeManager.instance.overrideChestDropDecider = new PeriodicChestDropDecider(dropChestOnChopNumber, coinAmountInChest);
    }

    void DrawDebugRectangle()
    {
        var (min, max) = (WorldArea.Min, WorldArea.Max);
        // Goes round the edge in order, so the closed line draws a rectangle and not a crossed
        // shape. The area's Y is the world's z.
        Vector3[] corners = [new(min.X, 0, min.Y), new(min.X, 0, max.Y), new(max.X, 0, max.Y), new(max.X, 0, min.Y)];
        Host.Add(new LineRenderer { Points = corners, Width = DebugLineWidth, Loops = true });
        foreach (var corner in corners)
            Log.Info($"rectCorners = {corner}");
    }

    void PlaceTreeArrow()
    {
        if (UIPanelStackManager.instance.GetTopmostActivePanel() is null
            && TreeManager.instance.WorldSpaceCoordinateOfUnqueuedTreeInGridArea(minGridX, minGridZ, maxGridX, maxGridZ) is { } tree)
            UITerrainTreeTutorialArrow.instance.Show(tree);
        else
            UITerrainTreeTutorialArrow.instance.Hide();
    }

    void CleanUp()
    {
        if (shouldShowGrid)
            GridAreaHighlighter.instance.RemoveGridAreaHighlight();
        if (rigTreeChestDrops)
            TreeManager.instance.overrideChestDropDecider = null;
        UITerrainTreeTutorialArrow.instance.Hide();
    }
}
