namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Suggests the cell at which the next new structure first appears.</summary>
public sealed class SuggestNextNewBuildingPositionStep : PolledStep
{
    [Authored] public int gridX, gridZ;

    public override void Begin()
    {
        base.Begin();
        isActive = true;
    }

    protected override void Finish()
    {
        Structure.tryPlacingInPosition = new GridPoint(gridX, gridZ);
        End();
    }
}
