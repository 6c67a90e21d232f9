using System.Reflection;
using System.Runtime.CompilerServices;

namespace Emberglade.Engine.Scenes;

// Searches go depth first, in sibling and component order. "Active" is judged below the object asked, so they work in templates.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        // A type test of a shared generic costs a call into the runtime for each component, and most kinds asked for are sealed: for
        // those, comparing the exact type says the same at the cost of a load.
        if (SealedKind<T>.IsSealed)
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i].GetType() == typeof(T)) return Unsafe.As<T>(components[i]);
            return null;
        }
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActiveSelf) && child.FindBelow<T>(includeInactive) is { } match) return match;
        return null;
    }

    public T GetBelow<T>(bool includeInactive = false) where T : class =>
        FindBelow<T>(includeInactive) ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name} on or under it.");

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that run every frame.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActiveSelf) child.CollectBelow(found, includeInactive);
    }

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Follows a path of names such as "Body/Head".</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (obj, step) => obj?.children.Find(child => child.Name == step));

    public SceneObject? FindDescendant(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(obj => obj.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var obj))
        {
            yield return obj;
            for (int i = obj.children.Count - 1; i >= 0; i--)
                if (includeInactive || obj.children[i].IsActiveSelf) waiting.Push(obj.children[i]);
        }
    }

    /// <summary>Calls the parameterless method of this name on each of the object's components that has one.</summary>
    public void Send(string methodName)
    {
        for (int i = 0; i < components.Count; i++) Deliver(components[i], methodName);
    }

    /// <summary>As <see cref="Send"/>, for this object and its active descendants.</summary>
    public void Broadcast(string methodName)
    {
        foreach (var component in FindAllBelow<Component>()) Deliver(component, methodName);
    }

    static void Deliver(Component receiver, string methodName)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        try
        {
            receiver.GetType().GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes)
                ?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
