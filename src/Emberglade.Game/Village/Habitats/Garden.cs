namespace Emberglade.Game.Village.Habitats;

/// <summary>The habitat structure where dragons are fed.</summary>
public sealed class Garden : HabitatStructure
{
    public override string Description() => "";
}
