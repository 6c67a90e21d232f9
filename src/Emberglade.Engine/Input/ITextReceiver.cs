namespace Emberglade.Engine.Input;

/// <summary>Takes what is typed while it has the focus.</summary>
interface ITextReceiver
{
    void OnText(string text);

    /// <summary>Also called for each repeat of a held key.</summary>
    void OnKey(Key key);

    /// <summary>A key was struck that typed something the window could not read, so that it is lost.</summary>
    void OnUnreadable();

    void OnFocusLost();
}
