namespace Emberglade.Engine.Navigation;

/// <summary>The level ground on which agents walk. It stays in force while its object is switched off.</summary>
public sealed class NavSurface : Component
{
    /// <summary>In world x and z.</summary>
    [Authored] public Area Area { get; set; }

    /// <summary>
    /// Units from the centre of a walker's feet to the side of its body. The ground stops this far short of every solid obstacle, so
    /// that a body does not brush through the thing beside which its feet walk.
    /// </summary>
    [Authored] public float AgentRadius { get; set; }

    protected override void OnCreate() => NavWorld.Current.Surface = this;

    protected override void OnDestroy()
    {
        if (NavWorld.Current.Surface == this) NavWorld.Current.Surface = null;
    }
}
