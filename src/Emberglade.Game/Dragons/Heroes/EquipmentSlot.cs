namespace Emberglade.Game.Dragons.Heroes;

/// <summary>One place for a piece of a hero's equipment.</summary>
public sealed class EquipmentSlot
{
    public bool isFilled;
}
