namespace Emberglade.Game.Village.Habitats;

/// <summary>The habitat structure where dragons are washed.</summary>
public sealed class Bath : HabitatStructure
{
    public override string Description() => "";
}
