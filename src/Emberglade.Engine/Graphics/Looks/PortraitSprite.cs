namespace Emberglade.Engine.Graphics.Looks;

/// <summary>A picture that the renderer takes of a model. The model is never added to the scene, so its maker poses it.</summary>
public sealed class PortraitSprite(string name, Func<SceneObject> model, Framing framing) : Sprite(name)
{
    public override Vector2 Size => new(256);

    public Framing Framing => framing;

    public SceneObject MakeModel() => model();
}
