using System.Reflection;

namespace Emberglade.Game.Foundation.Utilities;

/// <summary>Lists a type's own members, then those of its bases (private ones included), then those of its interfaces.</summary>
public static class TypeExtensions
{
    const BindingFlags OwnInstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> GetAllFields(this Type? type, BindingFlags? selection = null) =>
        type.GetAll((owner, flags) => owner.GetFields(flags), selection);

    public static IEnumerable<PropertyInfo> GetAllProperties(this Type? type, BindingFlags? selection = null) =>
        type.GetAll((owner, flags) => owner.GetProperties(flags), selection);

    public static IEnumerable<MethodInfo> GetAllMethods(this Type? type, BindingFlags? selection = null) =>
        type.GetAll((owner, flags) => owner.GetMethods(flags), selection);

    /// <summary>The selection applies to the type itself; bases and interfaces always give their own instance members.</summary>
    public static IEnumerable<T> GetAll<T>(this Type? type, Func<Type, BindingFlags, IEnumerable<T>> lister,
        BindingFlags? selection = null) =>
        type is null
            ? []
            : lister(type, selection ?? OwnInstanceMembers)
                .Union(type.BaseType.GetAll(lister))
                .Union(type.GetInterfaces().SelectMany(implemented => implemented.GetAll(lister)));
}
