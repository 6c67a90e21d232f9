namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>Marks the dungeon's canvas, against which world-anchored texts and bars are positioned.</summary>
public sealed class UICanvasManager : Component
{
    [Authored] public SceneObject floatingLayer = null!;

    public static UICanvasManager instance => PerWorld.Get<UICanvasManager>();

    protected override void OnCreate() => PerWorld.Set(this);
}
