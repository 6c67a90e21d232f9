namespace Emberglade.Game.Foundation.Core;

/// <summary>Flags that only the developer panels switch.</summary>
public sealed class CheatManager : Component
{
    /// <summary>Building and chopping are free, and everything is listed and unlocked.</summary>
    public bool devMode;

    public bool invincible;

    public static CheatManager instance => PerWorld.Get<CheatManager>();

    protected override void OnCreate() => PerWorld.Set(this);
}
