namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>Tells the player that a key typed something that the text field never received, and how to get it in.</summary>
public sealed class UIUnreadableTypingNotice : Component
{
    public const string Text = "That key typed nothing that the game could read. Paste it with Ctrl+V instead!";

    public void Tell() => UIAnnouncement.Refuse(Text);
}
