namespace Emberglade.Game.Dragons.Pets;

/// <summary>Sits on an item that an incubator can hatch.</summary>
public sealed class IncubationParameters : Component
{
    [Authored] public float incubationDurationInMinutes;
}
