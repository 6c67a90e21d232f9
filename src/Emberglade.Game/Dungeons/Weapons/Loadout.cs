namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>The weapon templates that an actor is handed when it spawns; the first becomes its primary weapon.</summary>
public sealed class Loadout : Component
{
    [Authored] public List<Weapon> weapons = [];

    internal void Equip(Actor actor, Attack attack)
    {
        foreach (var template in weapons)
        {
            var weapon = template.Clone(actor.Host);
            weapon.wielder = actor;
            weapon.Initialize();
            attack.weapons.Add(weapon);
            Hold(weapon.rightHand, actor.view?.rightHand);
            Hold(weapon.leftHand, actor.view?.leftHand);
        }
    }

    static void Hold(SceneObject? template, SceneObject? hand)
    {
        if (template is null || hand is null)
            return;

        var prop = template.Clone(hand);
        prop.LocalScale = Vector3.One / hand.WorldScale;
        prop.SetActive(true);
    }
}
