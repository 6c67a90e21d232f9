namespace Emberglade.Content.Dragons;

/// <summary>
/// Shows a dragon larger than life from above, where it would be lost among the houses. Close-ups are staged for its true size.
/// </summary>
public sealed class VillageStature : Component
{
    const float GrowthPerSecond = 1.2f;

    [Authored] public float Scale { get; set; } = 1;

    static bool IsSeenFromAbove =>
        SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is not null && !DragonMinigameManager.instance.IsPlaying;

    // The hatching, feeding and dance scenes wear the same view without a dragon above it.
    protected override void OnStart()
    {
        Enabled = Host.Parent?.Find<Dragon>() is not null;
        if (Enabled && IsSeenFromAbove) Host.LocalScale = new(Scale);
    }

    protected override void OnFrame()
    {
        var size = IsSeenFromAbove ? Maths.MoveTowards(Host.LocalScale.X, Scale, GrowthPerSecond * Time.Delta) : 1;
        if (size != Host.LocalScale.X) Host.LocalScale = new(size);
    }
}
