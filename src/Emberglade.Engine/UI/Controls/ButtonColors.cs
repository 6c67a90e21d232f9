namespace Emberglade.Engine.UI.Controls;

/// <summary>What multiplies everything on a button in each of its states.</summary>
public readonly record struct ButtonColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static ButtonColors Untinted => new(Color.White, Color.White, Color.White, Color.White);
}
