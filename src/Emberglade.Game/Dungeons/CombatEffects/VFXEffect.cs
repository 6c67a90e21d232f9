namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Shows a visual effect on the actor while it lasts.</summary>
public sealed class VFXEffect : CombatEffect
{
    /// <summary>An inactive child of the effect.</summary>
    [Authored] public SceneObject vfx = null!;

    public override void Begin()
    {
        base.Begin();
        vfx.SetActive(true);
    }

    public override void End()
    {
        base.End();
        foreach (var emitter in vfx.FindAllBelow<ParticleEmitter>())
            emitter.IsEmitting = false;
    }
}
