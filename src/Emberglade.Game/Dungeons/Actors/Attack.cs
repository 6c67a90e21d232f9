namespace Emberglade.Game.Dungeons.Actors;

/// <summary>The weapons an actor wields.</summary>
public sealed class Attack : Component
{
    [Authored] public SceneObject? reloadBarAnchor;
    [Authored] public SceneObject? energyBarAnchor;

    /// <summary>Added to the damage of every weapon.</summary>
    [Authored] public int basePower;

    public readonly List<Weapon> weapons = [];
    public readonly HashSet<PowerUp> powerUps = [];

    public Weapon? primaryWeapon => weapons.Count > 0 ? weapons[0] : null;

    // Asked of every fighter in every step, so it walks the list itself rather than through a delegate.
    public bool IsStriking
    {
        get
        {
            foreach (var weapon in weapons)
                if (weapon.IsStriking)
                    return true;
            return false;
        }
    }
}
