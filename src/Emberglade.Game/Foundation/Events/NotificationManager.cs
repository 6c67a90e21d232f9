/*
 * Maps each name to a list of callbacks and runs them synchronously inside PostNotification; a
 * name without observers is ignored.
 */
namespace Emberglade.Game.Foundation.Events;

/// <summary>Calls the observers of a named notification at once, in the order they were added.</summary>
public sealed class NotificationManager : Component
{
    readonly Dictionary<string, List<Action>> observersByNotificationName = [];

    public static NotificationManager instance => PerWorld.Get<NotificationManager>();

    public void AddObserver(string name, Action observer) => observersByNotificationName.GetOrAdd(name, _ => []).Add(observer);

    /// <summary>
    /// Removes one registration only, so an observer added twice is still called once.
    /// </summary>
    public void RemoveObserver(string name, Action observer) => observersByNotificationName.GetValueOrDefault(name)?.Remove(observer);

    public void PostNotification(string name)
    {
        // The copy lets observers add or remove registrations while running; such changes count
        // from the next post.
        foreach (var observer in observersByNotificationName.GetValueOrDefault(name)?.ToArray() ?? [])
            observer();
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
