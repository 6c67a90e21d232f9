namespace Emberglade.Game.Village.Habitats;

/// <summary>The habitat structure where dragons play.</summary>
public sealed class Playground : HabitatStructure
{
    public override string Description() => "";
}
