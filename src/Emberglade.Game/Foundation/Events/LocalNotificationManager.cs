namespace Emberglade.Game.Foundation.Events;

/// <summary>The seam for reminders shown by the device. The game schedules none, so its operations do nothing.</summary>
public sealed class LocalNotificationManager : Component
{
    public static LocalNotificationManager instance => PerWorld.Get<LocalNotificationManager>();

    public void RegisterForNotifications(bool onlyRegisterIfEnabled) { }

    public void ClearScheduledLocalNotifications() { }

    public void ScheduleLocalNotification(string message, long delaySeconds) { }

    protected override void OnCreate() => PerWorld.Set(this);
}
