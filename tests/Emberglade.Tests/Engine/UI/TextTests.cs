/*
 * Covers labels and text fields from markup to drawn letters. Label tests compare the text that
 * reads as plain with the area it takes and the number of quads collected, one for each visible
 * letter. Field tests send keys through the player or straight into the world's input, which the
 * field handles on a step.
 */
namespace Emberglade.Tests.Engine.UI;

public sealed class TextTests : ScreenTest
{
    /// <summary>
    /// Letters of zero alpha are left out of the plain text, a malformed tag is shown as typed, and
    /// a closing tag without a partner vanishes.
    /// </summary>
    [Theory]
    [InlineData("<color=red>3</color> of <b>4</b>", "3 of 4")]
    [InlineData("Hel<color=#00000000>lo</color>", "Hel")]
    [InlineData("1 < 2 > 0 {0} <color=#12>", "1 < 2 > 0 {0} <color=#12>")]
    [InlineData("</color>stray<", "stray<")]
    public void TagsAreObeyedAndAllElseIsShown(string text, string seen) => Assert.Equal(seen, Canvas.AddLabel(text).PlainText);

    [Fact]
    public void PlayerTextCannotOpenATag() =>
        Assert.Equal("Hi <color=red>Bo", Canvas.AddLabel($"<b>Hi</b> {RichText.Literal("<color=red>Bo")}").PlainText);

    [Fact]
    public void InvisibleLettersKeepTheirPlaceAcrossWrappedLines()
    {
        var whole = Canvas.AddLabel("The mist has swallowed the island").Wide(250);
        var typing = Canvas.AddLabel("The mi<color=#00000000>st has swallowed the island</color>").Wide(250);
        player.Step();
        // A height of three to four font sizes proves that the text has wrapped, without which
        // equal areas would say little.
        Assert.InRange(whole.Host.Rect.Size.Y / whole.FontSize, 3, 4);
        Assert.Equal(whole.TextArea, typing.TextArea);

        whole.Hidden();
        // Neither spaces nor fully transparent letters produce a quad, so only five remain.
        Assert.Equal("Themi".Length, ScreenDrawList.Collect().Quads.Length);
    }

    [Fact]
    public void TextShrinksIntoItsBoxButNotBelowTheLimit()
    {
        var label = Canvas.AddLabel("Incubator", TextStyle.Heading).Sized(160, 50);
        Assert.InRange(label.TextArea.Width, 145, 160);

        label.Text = new string('W', 200);
        // Even the smallest size cannot hold 200 wide letters, so shrinking has to stop at the
        // limit.
        Assert.Equal(label.MinFontSize, label.ShownFontSize);
    }

    /// <summary>What is too long for its box even at the smallest size is cut short inside it, yet still reads whole.</summary>
    [Theory]
    [InlineData(true, 238, 58)]
    [InlineData(false, 238, 58)]
    [InlineData(true, 238, 10)]
    public void TextThatCannotFitEndsInAnEllipsisInsideItsBox(bool wraps, float width, float height)
    {
        const string Text = "Beat the Snake Temple and its hissing queen.";
        var label = Canvas.AddLabel(Text, TextStyle.Strong).Font(23).Sized(width, height);
        if (!wraps) label.Shrinking();
        player.Step();
        var (box, letters) = (label.Host.Rect.LocalArea, label.TextArea);
        // The height is held against the larger of box and font size because the box of height 10
        // is lower than a single line. The factor 1.3 leaves room for line height.
        Assert.True(letters.X >= box.X && letters.Max.X <= box.Max.X + 1 && letters.Height <= Math.Max(box.Height, label.ShownFontSize) * 1.3f,
            $"{letters} spills out of {box}.");
        Assert.Equal(Text, label.PlainText);
        var drawn = ScreenDrawList.Collect().Quads.Length;
        // The text has 37 letters besides its spaces, so a shortened one draws at most 36 quads.
        Assert.InRange(drawn, 2, Text.Count(letter => letter != ' ') - 1);

        // Given the room, it is whole again.
        label.Sized(1000, 200);
        player.Step();
        Assert.Equal(Text.Count(letter => letter != ' '), ScreenDrawList.Collect().Quads.Length);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = Canvas.AddTextField(maxLength: 6);
        string? submitted = null;
        field.Submitted += text => submitted = text;

        player.Fill(field, "<b>a\U0001F409\nbcdef");
        // The limit of 6 counts the dragon as one character although it is two UTF-16 units. The
        // line break is dropped, and markup typed by the player stays ordinary text.
        Assert.Equal("<b>a\U0001F409b", field.Label.PlainText);
        // Left puts the caret before the last b, Backspace removes the whole dragon, and Delete at
        // the start takes the opening bracket.
        player.Press(Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Enter);
        Assert.Equal("b>ab", submitted);
        Assert.False(field.IsFocused);

        field.Focus();
        player.TapAt(new(5, 5));
        Assert.False(player.World.Input.WantsText);
    }

    [Fact]
    public void AFieldTakesABurstOfKeysInOrderAndSelectsAllAndPastesAsOnAnyDesktop()
    {
        var (field, input) = (Canvas.AddTextField(maxLength: 16), player.World.Input);
        player.Fill(field, "Cinder!");
        // No step runs between these keys and the typing, so all of it reaches the field in one
        // frame. Were the text applied first, seven backspaces would turn "Cinder!Pip" into "Cin".
        for (int i = 0; i < 7; i++)
        {
            input.KeyDown(Key.Backspace);
            input.KeyUp(Key.Backspace);
        }
        input.Type("Pip");
        player.Step();
        Assert.Equal("Pip", field.Text);

        player.Press(Key.Home);
        player.Type("S");
        player.Press(Key.End);
        player.Type("py");
        Assert.Equal("SPippy", field.Text);

        Chord(Key.A);
        Assert.True(player.Sees(field.Selection!.Host));
        player.Type("Fern");
        Assert.Equal("Fern", field.Text);

        player.Platform.ClipboardText = "\U0001F409 Emberglade\nSanctuary";
        Chord(Key.A);
        Chord(Key.V);
        // The dragon, the space and "Emberglade" make 12 characters; the line break is dropped,
        // which leaves room for 4 more.
        Assert.Equal("\U0001F409 EmbergladeSanc", field.Text);
        Assert.True(player.Sees("16/16"));
        Assert.False(player.Sees(field.Selection.Host));

        Chord(Key.A);
        player.Press(Key.Backspace);
        Assert.Equal("", field.Text);
        Assert.False(player.Sees(field.Count!));

        void Chord(Key key)
        {
            input.KeyDown(Key.Control);
            player.Press(key);
            input.KeyUp(Key.Control);
            player.Step();
        }
    }
}
