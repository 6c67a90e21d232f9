namespace Emberglade.Game.Dragons.Heroes;

/// <summary>The equipment a hero class can wear, one progression a slot.</summary>
public sealed class EquipmentSet : Component
{
    [Authored] public EquipmentProgression[] equipmentProgressions = [];
}
