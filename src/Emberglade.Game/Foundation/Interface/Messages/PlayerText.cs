namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>Shows text that holds something the player typed, such as a nickname.</summary>
public static class PlayerText
{
    public static void ShowLiterally(this Label label, string text)
    {
        label.IsRich = false;
        label.Text = text;
    }
}
