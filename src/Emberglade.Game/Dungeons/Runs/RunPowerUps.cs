namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Reads and grows the power-up stacks of the current run.</summary>
public static class RunPowerUps
{
    public static bool Has(PowerUp.Type type) => Globals.instance.enabledPowerUpTypes.ContainsKey(type);

    public static int Stacks(PowerUp.Type type) => Globals.instance.enabledPowerUpTypes.TryGetValue(type, out var stacks) ? stacks : 0;

    /// <summary>The researched value of a power-up times its stacks.</summary>
    public static int Total(PowerUp.Type type) => PowerUpUtility.GetVariable(type) * Stacks(type);

    public static void AddStack(PowerUp.Type type) => Globals.instance.enabledPowerUpTypes[type] = Stacks(type) + 1;

    /// <summary>Does what the two health power-ups do the moment they are taken; the others act through the weapons.</summary>
    public static void ApplyInstantEffect(PowerUp.Type type, Health health)
    {
        if (type == PowerUp.Type.MaxHealth)
            health.Grow(PowerUpUtility.GetVariable(type), 100);
        else if (type == PowerUp.Type.Heal)
            health.health += health.maxHealth * PowerUpUtility.GetVariable(type) / 100;
    }
}
