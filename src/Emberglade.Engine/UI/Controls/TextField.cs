using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Emberglade.Engine.UI.Controls;

/// <summary>One line of text that the player types, always shown literally.</summary>
public sealed class TextField : Control, ITextReceiver
{
    const float BlinkSeconds = 1;

    [Authored] string text = "";

    /// <summary>Counted in whole characters, so that it never stands inside a surrogate pair.</summary>
    int caret;
    float editedAt;

    [field: Authored] public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    [field: Authored] public event Action<string>? Submitted;

    [Authored] public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    [Authored] public LayoutRect? Caret { get; set; }

    /// <summary>Active while the field is empty and takes no typing.</summary>
    [Authored] public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [Authored] public int MaxLength { get; set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text != (value ?? "")) Edit(value ?? "", int.MaxValue);
        }
    }

    public bool IsFocused => World.Current.Input.Focused == this;

    int Length => text.EnumerateRunes().Count();

    public void Focus()
    {
        if (IsFocused || !IsUsable) return;
        World.Current.Input.Focus(this);
        Edit(text, Length);
    }

    public void Unfocus()
    {
        if (IsFocused) World.Current.Input.Focus(null);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        float x = Label.Host.Rect.ScreenToLocal(pointer.Position).X;
        Edit(text, Enumerable.Range(0, Length + 1).MinBy(gap => Math.Abs(Label.GapPosition(gap) - x)));
    }

    void ITextReceiver.OnText(string typed)
    {
        int room = MaxLength > 0 ? MaxLength - Length : int.MaxValue;
        Splice(caret, 0, [.. typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room)]);
    }

    void ITextReceiver.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: Splice(caret - 1, 1, []); break;
            case Key.Delete: Splice(caret, 1, []); break;
            case Key.Left: Edit(text, caret - 1); break;
            case Key.Right: Edit(text, caret + 1); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, Length); break;
            case Key.Escape: Unfocus(); break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(text);
                break;
        }
    }

    void ITextReceiver.OnFocusLost()
    {
        Caret?.Host.SetActive(false);
        Placeholder?.SetActive(text.Length == 0);
    }

    protected override void OnEnable() => Edit(text, Length);

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void OnLateFrame()
    {
        if (Caret is null) return;
        Caret.Host.SetActive(IsFocused && (Time.UnscaledNow - editedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (IsFocused) Caret.Host.LocalPosition = Caret.Host.LocalPosition.WithX(Label.GapPosition(caret));
    }

    void Splice(int start, int removed, Rune[] inserted)
    {
        var runes = text.EnumerateRunes().ToArray();
        Edit(string.Concat<Rune>([.. runes.Take(start), .. inserted, .. runes.Skip(start + removed)]), start + inserted.Length);
    }

    void Edit(string newText, int newCaret)
    {
        bool differs = text != newText;
        text = newText;
        (caret, editedAt) = (Math.Clamp(newCaret, 0, Length), Time.UnscaledNow);
        Label?.Text = RichText.Literal(text);
        Placeholder?.SetActive(text.Length == 0 && !IsFocused);
        if (differs) Changed?.Invoke(text);
    }
}
