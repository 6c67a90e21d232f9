namespace Emberglade.Engine.Scenes;

/// <summary>
/// Marks what a clone copies: a component's field, property or event, or a plain class whose instances are copied whole.
/// Everything else starts fresh in the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event
    | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
