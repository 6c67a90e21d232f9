namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Suggests the cell at which the next new structure first appears.</summary>
public sealed class SuggestNextNewBuildingPositionStep : PolledStep
{
    [Authored] public int gridX, gridZ;

    public static void Suggest(int x, int z) => Structure.tryPlacingInPosition = structure => (structure.gridX, structure.gridZ) = (x, z);

    public override void Begin()
    {
        base.Begin();
        isActive = true;
    }

    protected override void Finish()
    {
        Suggest(gridX, gridZ);
        End();
    }
}
