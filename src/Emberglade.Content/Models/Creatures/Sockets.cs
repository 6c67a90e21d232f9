namespace Emberglade.Content.Models.Creatures;

/// <summary>The names of the children that every creature's model has. All but the first ride on bones.</summary>
public static class Sockets
{
    public const string Overhead = "Overhead";

    /// <summary>Scaling it scales the head.</summary>
    public const string Head = "Head";
    public const string Mouth = "Mouth";
    public const string LeftHand = "Left Hand";
    public const string RightHand = "Right Hand";
}
