namespace Emberglade.Game.Foundation.Core;

/// <summary>The environment that the game runs in, and the roots of its two modes.</summary>
public sealed class GameMode : Component
{
    public enum Environment { Development, Production }

    [Authored] public Environment environment;

    /// <summary>The village root.</summary>
    [Authored] public SceneObject supergame = null!;

    /// <summary>The dungeon root.</summary>
    [Authored] public SceneObject minigame = null!;

    public static GameMode instance => PerWorld.Get<GameMode>();

    protected override void OnCreate() => PerWorld.Set(this);
}
