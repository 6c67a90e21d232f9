/*
 * Copies a tree in two passes. Copy first has CopyOutline record the new objects and components
 * against their sources in copies, then fills in the members that ClonePlan lists for each
 * component. By then every component has its counterpart, so references can point forwards or
 * backwards. CopyOf decides whether a value is remapped, copied or shared, and recurses through
 * the collection and member copiers.
 */
using System.Collections;
using System.Reflection;

namespace Emberglade.Engine.Scenes;

/// <summary>
/// Makes a detached deep copy of a tree. References into the tree are remapped and those outside it kept; collections, structs
/// and authored plain classes are copied, and every other object is shared.
/// </summary>
sealed class Cloner
{
    /// <summary>
    /// An open delegate: its argument takes the place of this, so the protected method runs on any
    /// object without a reflective invoke.
    /// </summary>
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject tree)
    {
        var cloner = new Cloner();
        var copy = tree.CopyOutline(cloner.copies);
        foreach (var component in tree.FindAllBelow<Component>(includeInactive: true))
            cloner.CopyMembers(component, cloner.copies[component]);
        return copy;
    }

    void CopyMembers(object source, object target)
    {
        foreach (var member in ClonePlan.For(source.GetType()).Members)
        {
            object? value = member.Read(source);
            member.Write(target, member.IsPlain ? value : CopyOf(value));
        }
    }

    /// <summary>
    /// The order of the arms matters: the lookup comes before the SceneObject and Component arm, so
    /// that only references out of the tree are kept, and Array comes before IList, which arrays
    /// also implement.
    /// </summary>
    object? CopyOf(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        SceneObject or Component => value,
        Delegate handlers => Retarget(handlers),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when ClonePlan.For(value.GetType()).IsCopiedWhole => CopyWhole(value),
        _ => value,
    };

    /// <summary>
    /// A handler bound to something already copied is rebound to the copy; static handlers and
    /// those on other objects stay as they are.
    /// </summary>
    Delegate? Retarget(Delegate handlers) => Delegate.Combine(
    [
        .. handlers.GetInvocationList().Select(handler => handler.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler),
    ]);

    Array CopyArray(Array array)
    {
        if (array.Length == 0) return array;
        var copy = (Array)array.Clone();
        if (array.Rank == 1 && !ClonePlan.IsPlain(array.GetType().GetElementType()!))
            for (int i = 0; i < array.Length; i++) copy.SetValue(CopyOf(array.GetValue(i)), i);
        return copy;
    }

    object CopyList(IList list)
    {
        // A read-only list is held through an interface, which an array satisfies too.
        if (list.IsReadOnly)
        {
            var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
            list.CopyTo(items, 0);
            return ClonePlan.IsPlain(items.GetType().GetElementType()!) ? list : CopyArray(items);
        }
        // A collection can be both list and map, as the generic OrderedDictionary is, and the
        // IList arm of CopyOf catches it first.
        if (list is IDictionary map) return CopyMap(map);
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list) copy.Add(CopyOf(item));
        return copy;
    }

    IDictionary CopyMap(IDictionary map)
    {
        if (map.IsReadOnly) return map;
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map) copy.Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
        return copy;
    }

    object CopyWhole(object value)
    {
        // Recorded before its members are copied, so that a cycle leading back to this object
        // finds the copy instead of recursing without end.
        object copy = copies[value] = ShallowCopy(value);
        CopyMembers(value, copy);
        return copy;
    }
}
