using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Emberglade.Engine.UI.Controls;

/// <summary>One line of text that the player types, always shown literally.</summary>
public sealed class TextField : Control, ITextReceiver
{
    const float BlinkSeconds = 1;

    /// <summary>How many characters short of the limit the count begins to show.</summary>
    const int NearLimit = 4;

    [Authored] string text = "";

    /// <summary>Counted in whole characters, so that it never stands inside a surrogate pair.</summary>
    int caret;

    /// <summary>Where a selection begins, the caret being at its other end.</summary>
    int? anchor;

    float editedAt;

    [field: Authored] public event Action<string>? Changed;

    /// <summary>A key typed something that never arrived, which the player should be told of rather than left to wonder.</summary>
    [field: Authored] public event Action? Unreadable;

    /// <summary>Enter was pressed.</summary>
    [field: Authored] public event Action<string>? Submitted;

    [Authored] public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    [Authored] public LayoutRect? Caret { get; set; }

    /// <summary>A child of the label, stretched across the selected characters.</summary>
    [Authored] public LayoutRect? Selection { get; set; }

    /// <summary>Shows how many characters there are once they near the limit.</summary>
    [Authored] public Label? Count { get; set; }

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

    // Plain loops over the text's runes, here and below: the first use of a query over them compiles some 80 methods, a frame's worth.
    int Length => RuneCount(text);

    static int RuneCount(string of)
    {
        int count = 0;
        foreach (var _ in of.EnumerateRunes()) count++;
        return count;
    }

    /// <summary>Where in the text's characters the rune of the given index begins; the text's length past its last rune.</summary>
    int CharIndex(int rune)
    {
        int index = 0;
        foreach (var each in text.EnumerateRunes())
        {
            if (rune-- <= 0) break;
            index += each.Utf16SequenceLength;
        }
        return index;
    }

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
        anchor = null;
        float x = Label.Host.Rect.ScreenToLocal(pointer.Position).X;
        int nearest = 0;
        for (int gap = 1, gaps = Length; gap <= gaps; gap++)
            if (Math.Abs(Label.GapPosition(gap) - x) < Math.Abs(Label.GapPosition(nearest) - x)) nearest = gap;
        Edit(text, nearest);
    }

    (int Start, int End) Selected => anchor is { } start ? (Math.Min(start, caret), Math.Max(start, caret)) : (caret, caret);

    bool HasSelection => Selected.Start != Selected.End;

    void ITextReceiver.OnText(string typed)
    {
        var (start, end) = Selected;
        int room = MaxLength > 0 ? MaxLength - Length + end - start : int.MaxValue;
        var kept = new StringBuilder(typed.Length);
        Span<char> pair = stackalloc char[2];
        int count = 0;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (count >= room) break;
            if (Rune.IsControl(rune)) continue;
            kept.Append(pair[..rune.EncodeToUtf16(pair)]);
            count++;
        }
        Splice(start, end - start, kept.ToString());
    }

    void ITextReceiver.OnKey(Key key)
    {
        bool isCommand = Keyboard.IsDown(Key.Control);
        var (start, end) = Selected;
        switch (key)
        {
            case Key.Backspace or Key.Delete when HasSelection: Splice(start, end - start, ""); break;
            case Key.Backspace when caret > 0: Splice(caret - 1, 1, ""); break;
            case Key.Delete: Splice(caret, 1, ""); break;
            case Key.Left: Edit(text, HasSelection ? start : caret - 1); break;
            case Key.Right: Edit(text, HasSelection ? end : caret + 1); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, Length); break;
            case Key.A when isCommand:
                Edit(text, Length);
                anchor = 0;
                break;
            case Key.V when isCommand: ((ITextReceiver)this).OnText(World.Current.Platform.ClipboardText); break;
            case Key.Escape: Unfocus(); break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(text);
                break;
        }
    }

    void ITextReceiver.OnUnreadable() => Unreadable?.Invoke();

    void ITextReceiver.OnFocusLost()
    {
        anchor = null;
        Caret?.Host.SetActive(false);
        Selection?.Host.SetActive(false);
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
        ShowSelection();
        if (Caret is null) return;
        Caret.Host.SetActive(IsFocused && !HasSelection && (Time.UnscaledNow - editedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (IsFocused) Caret.Host.LocalPosition = Caret.Host.LocalPosition.WithX(Label.GapPosition(caret));
    }

    void ShowSelection()
    {
        if (Selection is null) return;
        Selection.Host.SetActive(IsFocused && HasSelection);
        if (!Selection.Host.IsActiveSelf) return;
        var (left, right) = (Label.GapPosition(Selected.Start), Label.GapPosition(Selected.End));
        Selection.Host.LocalPosition = Selection.Host.LocalPosition.WithX((left + right) / 2);
        Selection.Size = Selection.Size with { X = right - left };
    }

    void ShowCount()
    {
        if (Count is null) return;
        bool isNear = MaxLength > 0 && Length >= MaxLength - NearLimit;
        Count.Host.SetActive(isNear);
        if (isNear) Count.Text = $"{Length}/{MaxLength}";
    }

    /// <summary>Puts the inserted text, whole runes, in place of the removed runes from the start rune on.</summary>
    void Splice(int start, int removed, string inserted)
    {
        int from = CharIndex(start), to = CharIndex(start + removed);
        Edit(string.Concat(text.AsSpan(0, from), inserted, text.AsSpan(to)), start + RuneCount(inserted));
    }

    void Edit(string newText, int newCaret)
    {
        bool differs = text != newText;
        text = newText;
        (caret, anchor, editedAt) = (Math.Clamp(newCaret, 0, Length), null, Time.UnscaledNow);
        Label?.Text = RichText.Literal(text);
        ShowCount();
        Placeholder?.SetActive(text.Length == 0 && !IsFocused);
        if (differs) Changed?.Invoke(text);
    }
}
