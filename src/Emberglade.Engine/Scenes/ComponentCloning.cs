/*
 * Clones the component's host, then finds the matching component in the copy by its position in
 * the host's list.
 */
namespace Emberglade.Engine.Scenes;

/// <summary>Clones a component's whole object and returns the copy of that component.</summary>
public static class ComponentCloning
{
    public static T Clone<T>(this T component, SceneObject? parent = null) where T : Component =>
        Counterpart(component, component.Host.Clone(parent));

    public static T Clone<T>(this T component, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component =>
        Counterpart(component, component.Host.Clone(position, rotation, parent));

    static T Counterpart<T>(T component, SceneObject copy) where T : Component
    {
        // The component must still be listed by its host, or the search has no end; if that place
        // in the copy holds no T, Get is asked instead.
        int index = 0;
        while (component.Host.Components[index] != component) index++;
        return copy.Components.ElementAtOrDefault(index) as T ?? copy.Get<T>();
    }
}
