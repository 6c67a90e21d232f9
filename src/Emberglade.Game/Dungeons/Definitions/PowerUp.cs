namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>The definition of a power-up: researched in the village, stacked during a dungeon run.</summary>
public sealed class PowerUp : Component
{
    /// <summary>Saved by name.</summary>
    public enum Type
    {
        Pierce, Bounce, Blaze, Chill, Spark, FrontArrow, DiagonalArrows, SideArrows, BackArrow, Multishot, Bloodthirst, Damage, AttackSpeed,
        CriticalDamage, CriticalChance, Heal, MaxHealth, DeathBomb, MaxHealthDrop, DamageDrop, AttackSpeedDrop, NumTypes,
    }

    /// <summary>The types that are picked up from the floor rather than chosen.</summary>
    public static readonly IReadOnlyList<Type> droppableTypes = [Type.MaxHealthDrop, Type.DamageDrop, Type.AttackSpeedDrop];

    static readonly PerWorld<OrderedDictionary<Type, PowerUp>> Registry = new(() => []);

    [Authored] public Type type;
    [Authored] public Sprite icon = null!;

    /// <summary>Every "#" stands for the value, and a backslash with an "n" for a line break.</summary>
    [Authored] public string description = "";

    /// <summary>Carried by the player's projectiles to what they hit.</summary>
    [Authored] public CollisionEffect[] projectileEffectsOnOther = [];

    [Authored] public int baseValue, modValuePerSkillLevel;
    [Authored] public bool canStackInfinitely;
    [Authored] public int maxStacks;

    public static OrderedDictionary<Type, PowerUp> powerUpsByType => Registry.Value;

    public string GetDescriptionTextWithVariable() => Describe($"<color=#FFFFFF>{PowerUpUtility.GetVariable(type)}</color>");

    /// <summary>For just after research: the value of the level before, plus the gain.</summary>
    public string GetUpgradePreviewDescriptionTextWithVariable()
    {
        var before = PowerUpUtility.GetVariable(type, Account.instance.GetPowerUpLevel(type) - 1);
        return Describe($"<color=#FFFFFF>{before}</color><color=#45D0FF> + {PowerUpUtility.GetVariableIncrementPerLevel(type)}</color>");
    }

    protected override void OnCreate() => powerUpsByType[type] = this;

    string Describe(string value) => description.Replace("\\n", "\n").Replace("#", value);
}
