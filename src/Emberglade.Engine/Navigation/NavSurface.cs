namespace Emberglade.Engine.Navigation;

/// <summary>The level ground on which agents walk. It stays in force while its object is switched off.</summary>
public sealed class NavSurface : Component
{
    /// <summary>In world x and z.</summary>
    [Authored] public Area Area { get; set; }

    protected override void OnCreate() => NavWorld.Current.Surface = this;

    protected override void OnDestroy()
    {
        if (NavWorld.Current.Surface == this) NavWorld.Current.Surface = null;
    }
}
