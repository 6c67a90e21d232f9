namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>The parent of a fight's passing visual effects.</summary>
public sealed class VFXManager : Component
{
    public static VFXManager instance => PerWorld.Get<VFXManager>();

    public void Create(SceneObject vfx, SceneObject anchor) => Create(vfx, anchor, vfx.LocalScale);

    public void CreateWithScale(SceneObject vfx, SceneObject anchor) => Create(vfx, anchor, anchor.LocalScale);

    public void Clear() => Host.DestroyChildren();

    protected override void OnCreate() => PerWorld.Set(this);

    void Create(SceneObject vfx, SceneObject anchor, Vector3 scale)
    {
        // Actors ask for their last puff as the dungeon closes; it would be waiting in the next run.
        if (!IsLive)
            return;

        var effect = vfx.Clone(anchor.Position, Rotations.Looking(anchor.Forward), Host);
        effect.LocalScale = scale;
        effect.SetActive(true);
    }
}
