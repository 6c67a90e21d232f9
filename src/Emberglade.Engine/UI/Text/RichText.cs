using System.Globalization;
using System.Text;

namespace Emberglade.Engine.UI.Text;

/// <summary>The tags of a label's text: color (a name, #RRGGBB or #RRGGBBAA) and b. Anything else is shown as written.</summary>
public static class RichText
{
    /// <summary>A code point that is never a character; it is drawn as an opening angle bracket but starts no tag.</summary>
    const char HarmlessBracket = '\uFDD0';
    const string ColorTag = "color=";

    /// <summary>Makes what a player typed safe to put inside a rich text.</summary>
    public static string Literal(string? playerText) => playerText?.Replace('<', HarmlessBracket) ?? "";

    internal static void Parse(ReadOnlySpan<char> text, bool isRich, bool isBold, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        int boldDepth = isBold ? 1 : 0;
        while (!text.IsEmpty)
        {
            if (isRich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], ref colors, ref boldDepth))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            letters.Add(new(rune.Value == HarmlessBracket ? new('<') : rune,
                colors is { Count: > 0 } ? colors.Peek() : null, boldDepth > 0));
            text = text[length..];
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, ref Stack<Color>? colors, ref int boldDepth)
    {
        if (tag is "b") boldDepth++;
        else if (tag is "/b") boldDepth--;
        else if (tag is "/color") colors?.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && ColorOf(tag[ColorTag.Length..].Trim('"')) is { } color) (colors ??= []).Push(color);
        else return false;
        return true;
    }

    static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF4A3D),
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        ['#', .. var digits] when digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint number) =>
            digits.Length == 6 ? Color.Hex((int)number) : Color.Hex((int)(number >> 8)).WithAlpha((number & 0xFF) / 255f),
        _ => (Color?)null,
    };
}
