namespace Emberglade.Game.Village.Fog;

/// <summary>The fog over one land.</summary>
public sealed class Mist : Component
{
    /// <summary>Plays the dissolve, which must call <see cref="StopDissolveAnimation"/> at its end.</summary>
    [Authored] public TimelinePlayer PD = null!;

    public bool isDissolveAnimationFinished;

    /// <summary>The billows, centred on the land, which keep to it on each side where the ground beyond is open.</summary>
    [Authored] public SceneObject? bank;

    /// <summary>Units by which the billows reach past the land's edge at rest, and the units of their top over the ground.</summary>
    [Authored] public float reach, height;

    /// <summary>The share of their height that the billows keep while open ground lies behind them as the camera looks.</summary>
    const float LowShare = 0.5f;

    public bool HasBegunToDissolve { get; private set; }

    public void StartDissolveAnimation()
    {
        HasBegunToDissolve = true;

        // A mist that a minigame has hidden cannot play, and its land must not wait for it.
        if (IsLive)
            PD.Play();
        else
            isDissolveAnimationFinished = true;
    }

    public void StopDissolveAnimation()
    {
        PD.Stop();
        isDissolveAnimationFinished = true;
    }

    protected override void OnDisable() => isDissolveAnimationFinished |= HasBegunToDissolve;

    /// <summary>
    /// Keeps the billows off the open ground beside the land: on a side where it lies, they end at the land's edge, and where it lies
    /// behind them as the camera looks, they are lower and end short of the edge by what their top hides beyond it, so that no cloud
    /// stands over or before ground that may be built on.
    /// </summary>
    /// <param name="halfWidth">Half the land's width, in units.</param>
    /// <param name="open">Whether the ground beyond is open, towards -x, +x, -z and +z.</param>
    /// <param name="sight">The camera's forward, along which a cloud's top hides the ground behind it.</param>
    public void Fit(float halfWidth, (bool West, bool East, bool South, bool North) open, Vector3? sight)
    {
        if (bank is null) return;
        var look = sight is { Y: < 0 } forward ? forward : -Vectors.Up;
        var (west, east) = (Ends(open.West, -look.X), Ends(open.East, look.X));
        var (south, north) = (Ends(open.South, -look.Z), Ends(open.North, look.Z));
        var isLow = west.IsBehind || east.IsBehind || south.IsBehind || north.IsBehind;
        var share = isLow ? LowShare : 1;
        var (across, top) = (halfWidth + reach, height * share);
        float Edge((bool IsOpen, bool IsBehind, float Along) end) =>
            !end.IsOpen ? across : end.IsBehind ? halfWidth - top * end.Along / -look.Y : halfWidth;
        var (minX, maxX, minZ, maxZ) = (-Edge(west), Edge(east), -Edge(south), Edge(north));
        bank.LocalScale = new Vector3((maxX - minX) / (2 * across), share, (maxZ - minZ) / (2 * across));
        bank.LocalPosition = new Vector3((maxX + minX) / 2, 0, (maxZ + minZ) / 2);

        // A side lies behind the billows where the camera looks towards it.
        static (bool IsOpen, bool IsBehind, float Along) Ends(bool isOpen, float along) => (isOpen, isOpen && along > 0, along);
    }
}
