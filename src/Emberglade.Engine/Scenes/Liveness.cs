using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Engine.Scenes;

/// <summary>Tells destroyed things from living ones, since a destroyed object keeps its fields readable.</summary>
public static class Liveness
{
    /// <summary>False for null and for a destroyed object or component, also when it is held through an interface.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing switch
    {
        null => false,
        Component component => !component.IsDestroyed,
        SceneObject obj => !obj.IsDestroyed,
        _ => true,
    };

    /// <summary>The thing itself, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
