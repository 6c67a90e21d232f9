using System.Collections.Concurrent;
using System.Reflection;

namespace Emberglade.Engine.Scenes;

/// <summary>What the <see cref="Cloner"/> must copy of one type, worked out once.</summary>
sealed class ClonePlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, ClonePlan> ByType = new();

    ClonePlan(Type type)
    {
        var declared = Lineage(type).SelectMany(ancestor => ancestor.GetMembers(Declared)).ToList();
        var authored = declared.Where(member => member is not Type && member.IsDefined(typeof(AuthoredAttribute))).ToList();
        bool isComponent = type.IsAssignableTo(typeof(Component));
        IsCopiedWhole = !isComponent && (type.IsValueType || authored.Count > 0 || type.IsDefined(typeof(AuthoredAttribute)));
        Members = isComponent
            ? [.. authored.Select(Describe)]
            : [.. declared.OfType<FieldInfo>().Select(Describe).Where(field => !field.IsPlain)];
    }

    /// <summary>A struct, or a plain class that is marked or has a marked member.</summary>
    public bool IsCopiedWhole { get; }

    /// <summary>A component's authored members; of any other type, the fields that a shallow copy would leave shared.</summary>
    public Member[] Members { get; }

    public static ClonePlan For(Type type) => ByType.GetOrAdd(type, static unseen => new ClonePlan(unseen));

    /// <summary>Whether values of the type hold no reference that could need remapping.</summary>
    public static bool IsPlain(Type type) =>
        type == typeof(string) || type.IsPrimitive || type.IsEnum || type.IsPointer || (type.IsValueType && For(type).Members.Length == 0);

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    // Storage is copied directly wherever it can be found, so that no setter runs on a half-built copy.
    static Member Describe(MemberInfo member) => member switch
    {
        FieldInfo field => new(field.GetValue, field.SetValue, IsPlain(field.FieldType)),
        EventInfo => Describe(member.DeclaringType!.GetField(member.Name, Declared)!),
        PropertyInfo when member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared) is { } field => Describe(field),
        PropertyInfo property => new(property.GetValue, property.SetValue, IsPlain(property.PropertyType)),
        _ => throw new ArgumentException($"{member.Name} cannot be authored.", nameof(member)),
    };

    public sealed record Member(Func<object, object?> Read, Action<object, object?> Write, bool IsPlain);
}
