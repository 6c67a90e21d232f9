namespace Emberglade.Engine.UI.Controls;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    [Authored] Action? bound;
    [Authored] Action? refused;
    Action? listeners;

    /// <summary>
    /// A handler added while the button is not yet in the scene is authored, as by <see cref="Bind"/>.
    /// One added later is not cloned, and <see cref="ClearHandlers"/> removes it.
    /// </summary>
    public event Action Clicked
    {
        add
        {
            if (Host is { IsInScene: true }) listeners += value;
            else Bind(value);
        }
        remove => (bound, listeners) = (bound - value, listeners - value);
    }

    [Authored] public ButtonColors Colors { get; set; } = ButtonColors.Untinted;
    [Authored] public bool GreysWhenDisabled { get; set; }

    /// <summary>Escape clicks it, as it does the close button of a desktop window, when it is the topmost such button.</summary>
    [Authored] public bool AnswersEscape { get; set; }

    internal Color CurrentTint => !Interactable ? Colors.Disabled : IsPressed ? Colors.Pressed : IsHovered ? Colors.Hovered : Colors.Normal;
    internal bool LooksGrey => GreysWhenDisabled && !Interactable;

    /// <summary>Adds an authored handler. In a clone, a method of a cloned component is called on the copy.</summary>
    public void Bind(Action handler) => bound += handler;

    /// <summary>Adds an authored handler for a click on the button while it is not interactable, to say why it is not.</summary>
    public void BindRefusal(Action handler) => refused += handler;

    /// <summary>A click on it while it is not usable tells the player why.</summary>
    public bool ExplainsRefusal => refused is not null;

    /// <summary>Says why the button is not interactable.</summary>
    public void Refuse() => refused?.Invoke();

    public void ClearHandlers() => listeners = null;

    /// <summary>Calls the handlers, whether or not the button is interactable.</summary>
    public void Click() => (bound + listeners)?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Click();
        else if (ExplainsRefusal) Refuse();
    }
}
