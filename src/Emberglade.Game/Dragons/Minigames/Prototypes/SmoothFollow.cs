namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>Trails another object.</summary>
public sealed class SmoothFollow : Component
{
    [Authored] public SceneObject target = null!;
    [Authored] public Vector3 offset;

    /// <summary>The share of the remaining way covered in each frame.</summary>
    [Authored] public float SmoothFactor;

    protected override void OnLateFrame() => Host.Position = Vectors.Slerp(Host.Position, target.Position + offset, SmoothFactor);
}
