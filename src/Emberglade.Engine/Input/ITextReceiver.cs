namespace Emberglade.Engine.Input;

/// <summary>Takes what is typed while it has the focus.</summary>
interface ITextReceiver
{
    void OnText(string text);

    /// <summary>Also called for each repeat of a held key.</summary>
    void OnKey(Key key);

    void OnFocusLost();
}
