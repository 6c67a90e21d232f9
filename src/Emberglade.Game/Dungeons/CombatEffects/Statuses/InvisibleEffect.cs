/*
 * Switches off the actor's view, admitted visual effects and trigger colliders on Begin, and turns
 * them back on at End.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Hides the actor, so that it can be neither aimed at nor touched.</summary>
public sealed class InvisibleEffect : StatusEffect
{
    [Authored] public SceneObject? vfxOnDisappear;
    [Authored] public SceneObject? vfxOnAppear;

    List<Collider> temporarilyDisabledColliders = [];

    protected override void Switch(bool isOn)
    {
        actor.view?.Host.SetActive(!isOn);
        foreach (var effect in actor.effects!.effects.OfType<VFXEffect>())
            effect.vfx.SetActive(!isOn);

        // Only colliders enabled now are remembered, so one that was already off stays off when
        // the actor reappears.
        if (isOn)
            temporarilyDisabledColliders = actor.Host.FindAll<Collider>()
                .FindAll(collider => collider is { IsTrigger: true, Enabled: true });
        foreach (var collider in temporarilyDisabledColliders)
            collider.Enabled = !isOn;

        if ((isOn ? vfxOnDisappear : vfxOnAppear) is { } puff)
            VFXManager.instance.Create(puff, actor.Host);
    }
}
