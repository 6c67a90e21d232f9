namespace Emberglade.Engine.Scenes;

static class SealedKind<T>
{
    /// <summary>No type but this one is a <typeparamref name="T"/>.</summary>
    public static readonly bool IsSealed = typeof(T).IsSealed && !typeof(T).IsInterface;
}
