namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>A menu that <see cref="UIMenuHistoryManager"/> can open and go back to.</summary>
public interface IUIMenu
{
    bool shouldShowBottomHUD { get; }

    void Show();

    void Hide();
}
