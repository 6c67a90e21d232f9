namespace Emberglade.Game.Dragons.Heroes;

/// <summary>What a dragon of some breed and level fights as.</summary>
public sealed class HeroClass : Component
{
    static readonly PerWorld<OrderedDictionary<string, HeroClass>> Registry = new(() => []);

    [Authored] public string heroName = "";
    [Authored] public string className = "";
    [Authored] public string unlockedDescription = "";
    [Authored] public string lockedDescription = "";
    [Authored] public Sprite? portrait;
    [Authored] public Sprite? heroCirclePortrait;
    [Authored] public EquipmentSet? equipmentSet;

    /// <summary>The template of the player's object in a dungeon.</summary>
    [Authored] public SceneObject avatar = null!;

    [Authored] public int orderIndex;

    public static OrderedDictionary<string, HeroClass> heroClassesByName => Registry.Value;

    protected override void OnCreate() => heroClassesByName[className] = this;
}
