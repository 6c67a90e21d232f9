namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Shrinks a character's head, so that a camera can look out through its eyes.</summary>
public sealed class ShrunkenHead : Component
{
    [Authored] public SceneObject bone = null!;
    [Authored] public Vector3 scale;

    public void ShrinkHead() => bone.LocalScale = scale;

    public void UnshrinkHead() => bone.LocalScale = Vector3.One;
}
