namespace Emberglade.Game.Foundation.Events;

/// <summary>The text of a reminder that the device could show for this object.</summary>
public sealed class LocalNotification : Component
{
    [Authored] public string notificationMessage = "";
}
