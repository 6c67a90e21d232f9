namespace Emberglade.Playtest.Playing;

/// <summary>Two things on screen of which one covers the other, described for a person.</summary>
public sealed record Overlap(string Covered, string Covering)
{
    public override string ToString() => $"{Covered} is covered by {Covering}";
}
