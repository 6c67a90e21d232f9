namespace Emberglade.Content.Screens;

/// <summary>What all the village's screens share: the panel stack, floaters, toasts, alerts and flying icons.</summary>
public static class InterfaceContent
{
    public static void Install(MainScene scene)
    {
    }
}
