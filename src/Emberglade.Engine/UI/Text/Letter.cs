using System.Text;

namespace Emberglade.Engine.UI.Text;

/// <summary>A character with the style that tags gave it. A null colour is the label's own.</summary>
readonly record struct Letter(Rune Rune, Color? Color, bool IsBold);
