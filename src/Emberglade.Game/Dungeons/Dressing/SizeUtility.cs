/*
 * Sets each emitter's scale from the creature's collider, overwriting the last value, so repeated
 * fits don't compound.
 */
namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Sizes effects to the creature they are about.</summary>
public static class SizeUtility
{
    const float ParticleSizePerRadius = 3;

    /// <summary>
    /// A sphere wins over a box; a 2 by 4 box gives 3.
    /// </summary>
    public static float EstimateRadius(SceneObject creature) =>
        creature.Find<SphereCollider>()?.Radius ?? (creature.Find<BoxCollider>() is { } box ? (box.Size.X + box.Size.Z) / 2 : 1);

    public static void FitParticles(SceneObject effect, SceneObject creature)
    {
        foreach (var emitter in effect.FindAllBelow<ParticleEmitter>())
            emitter.SizeScale = ParticleSizePerRadius * EstimateRadius(creature);
    }
}
