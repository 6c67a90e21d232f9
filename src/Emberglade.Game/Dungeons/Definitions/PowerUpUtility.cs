namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>The value of each power-up at each level. Some start below zero and rise with research.</summary>
public static class PowerUpUtility
{
    public static int GetVariableIncrementPerLevel(PowerUp.Type type) => Progression(type).Increment;

    /// <param name="level">The researched level when null. A type never researched counts as level 1 while the run has it.</param>
    public static int GetVariable(PowerUp.Type type, int? level = null)
    {
        var effectiveLevel = level ?? Account.instance.GetPowerUpLevel(type);
        if (effectiveLevel == 0)
        {
            if (!Globals.instance.enabledPowerUpTypes.ContainsKey(type))
                return 0;
            effectiveLevel = 1;
        }
        var (increment, offset) = Progression(type);
        return effectiveLevel * increment + offset;
    }

    static (int Increment, int Offset) Progression(PowerUp.Type type) => type switch
    {
        PowerUp.Type.Pierce or PowerUp.Type.Bounce or PowerUp.Type.Blaze => (1, 0),
        PowerUp.Type.Chill => (1, 2),
        PowerUp.Type.Spark => (20, 0),
        PowerUp.Type.FrontArrow => (2, -32),
        PowerUp.Type.DiagonalArrows or PowerUp.Type.SideArrows or PowerUp.Type.BackArrow => (2, -2),
        PowerUp.Type.Multishot => (2, -22),
        PowerUp.Type.Bloodthirst or PowerUp.Type.CriticalChance or PowerUp.Type.MaxHealth => (2, 13),
        PowerUp.Type.Damage => (2, 23),
        PowerUp.Type.AttackSpeed => (2, 18),
        PowerUp.Type.CriticalDamage => (8, 52),
        PowerUp.Type.Heal => (2, 33),
        PowerUp.Type.DeathBomb => (50, 100),
        _ => (0, 0),
    };
}
