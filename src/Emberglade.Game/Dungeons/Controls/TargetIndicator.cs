/*
 * Hides the marker while there is no player with a primary weapon. Otherwise it either takes
 * position and rotation from WeaponBreath.CenterOf, when the new battlefield is in use, or goes
 * through Mark, which follows the player's target.
 */
namespace Emberglade.Game.Dungeons.Controls;

/// <summary>A marker on the ground: under the hero on an open field, under its target in a fixed arena.</summary>
public sealed class TargetIndicator : Component
{
    [Authored] public SceneObject view = null!;

    Actor? target;

    protected override void OnFrame()
    {
        if (Actor.Player is not { attack.primaryWeapon: not null } player)
        {
            view.SetActive(false);
        }
        else if (DungeonManager.instance.useNewBattlefield)
        {
            var center = WeaponBreath.CenterOf(player);
            (Host.Position, Host.Rotation) = (center.Position, center.Rotation);
            view.SetActive(true);
        }
        else
        {
            Mark(player.Target);
        }
    }

    void Mark(Actor? aimedAt)
    {
        // Emitters are refitted only when the target changes, not on each frame that it is
        // followed.
        if (aimedAt is not null && aimedAt != target)
            SizeUtility.FitParticles(view, aimedAt.Host);
        target = aimedAt;
        view.SetActive(target is not null);
        if (target is not null)
            Host.Position = target.Position;
    }
}
