namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>
/// Sets out props that last as long as the minigame: on its building's stage, or else round the dragon, +z away from the worker.
/// </summary>
public sealed class SetOutPropsStep : InstantMinigameStep
{
    [Authored] public SceneObject? Props { get; set; }

    protected override void Perform()
    {
        var props = minigame.StructureForMinigame(Dragon) is { } building
            ? Props?.Clone(building.Host.Position, Rotations.Yaw(BuildingStages.Heading), minigame.Host)
            : Props?.Clone(Dragon.viewRoot.Position.Flat(), Rotations.Looking(Worker.Host.Forward.Flat()), minigame.Host);
        props?.Add(new SetOutProps());
    }
}

/// <summary>
/// Puts away the props as the camera starts back to the village: built to be seen from the close-up's camera alone, from afar they
/// would stand on the plaza as bare panels and mats.
/// </summary>
public sealed class PutAwayPropsStep : InstantMinigameStep
{
    protected override void Perform()
    {
        foreach (var props in minigame.Host.FindAllBelow<SetOutProps>()) props.PutAway();
    }
}

/// <summary>
/// Props that fade out in the first stretch of the glide back, and are then no longer drawn. Their lights and air stay until the
/// minigame ends, so that the sun does not swing round while the camera is on its way.
/// </summary>
public sealed class SetOutProps : Component
{
    /// <summary>The share of the camera's glide back over which the props fade.</summary>
    const float FadeShare = 0.12f;

    (Renderer Look, Color Tint)[] looks = [];

    /// <summary>Seconds since the props began to fade, below 0 while they stand.</summary>
    float seconds = -1;

    public void PutAway()
    {
        if (seconds >= 0) return;
        seconds = 0;
        looks = [.. Host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))];
    }

    protected override void OnLateFrame()
    {
        if (seconds < 0 || looks.Length == 0) return;
        seconds += Time.Delta;
        var shown = 1 - Maths.Clamp01(seconds * SupergameCameraManager.instance.transitionTime / FadeShare);
        foreach (var (look, tint) in looks)
        {
            look.Tint = tint.WithAlpha(tint.A * shown);
            look.Enabled = shown > 0;
        }
        if (shown == 0) looks = [];
    }
}
