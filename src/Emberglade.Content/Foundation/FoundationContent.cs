namespace Emberglade.Content.Foundation;

/// <summary>The services that every mode relies on: saving, events, the clock, audio and analytics.</summary>
public static class FoundationContent
{
    public static void Install(MainScene scene)
    {
    }
}
