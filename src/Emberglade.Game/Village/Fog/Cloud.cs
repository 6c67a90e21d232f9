/*
 * Covers a region until FinishReveal sets alpha to 1; from then on OnFrame calls Fade, which
 * spends alpha over about a second and destroys the cloud at zero. Initialize checks the authored
 * data, creates the floater and lists the cloud in allClouds; OnDestroy undoes the last two. Both
 * a tap on the cloud and a tap on its UIRegionFloater lead to FinishReveal.
 */
namespace Emberglade.Game.Village.Fog;

/// <summary>A bank of cloud over a region, which drifts apart and fades when its reveal is finished.</summary>
public sealed class Cloud : Structure
{
    const float fadeOutDurationInSeconds = 1;

    /// <summary>Units per second.</summary>
    const float cloudVelocity = 3;

    static readonly PerWorld<List<Cloud>> All = new(() => []);

    /// <summary>The alpha of its tint is the clouds' opacity at rest.</summary>
    [Authored] public Material cloudMaterial = Material.Cloud;

    /// <summary>The children of the views that fade where they stand.</summary>
    [Authored] public SceneObject[] props = [];

    [Authored] public SceneObject floatingAnchor = null!;
    [Authored] public UIRegionFloater? floaterPrefab;

    public DateTime? revealStartTime;

    UIRegionFloater? floaterInstance;
    /// <summary>
    /// While alpha is 0 the cloud is at rest and OnFrame leaves its look alone; above 0 it is the
    /// share of the fade still to come.
    /// </summary>
    float cloudOriginalAlpha, alpha;

    public static List<Cloud> allClouds => All.Value;

    public Region CoveredRegion => region ?? throw new BrokenParametersException($"{structureName} Cloud has no region");
    public bool IsRevealInProgress => revealStartTime is not null;
    public bool IsReadyToReveal => IsRevealInProgress && !CoveredRegion.IsRevealed;
    public float RevealProgress => Maths.Clamp01(Countdown.Progress(revealStartTime, CoveredRegion.revealDurationInMinutes));
    /// <summary>
    /// A null from Countdown becomes zero, so callers cannot tell it from a countdown that has run
    /// out.
    /// </summary>
    public TimeSpan RevealTimeRemaining => Countdown.Remaining(revealStartTime, CoveredRegion.revealDurationInMinutes) ?? TimeSpan.Zero;

    public override bool IsSelectable() => !CoveredRegion.IsRevealed && base.IsSelectable();
    public override int MaxQuantityOfStructures() => 999;
    public override string Description() => IsRevealInProgress ? "Exploring..." : "Clear to reveal what lies underneath.";

    public override void Initialize()
    {
        base.Initialize();
        var size = Host.Get<BoxCollider>().Size;
        // Both ground sides must be even: 6 passes, while 7 leaves 1 and 6.5 leaves 0.5, and both
        // throw.
        if (size.X % 2 != 0) throw new BrokenParametersException($"Cloud has a collider with x-length ({size.X}). Must be divible by 2!");
        if (size.Z % 2 != 0) throw new BrokenParametersException($"Cloud has a collider with z-length ({size.Z}). Mus be divisible by 2!");
        // Read only for its exception, so that a cloud without a region fails here and not at a
        // later use.
        _ = CoveredRegion;

        cloudOriginalAlpha = cloudMaterial.Tint.A;
        constructionState = ConstructionState.Finished;
        // Previews and static clouds get no floater, so floaterInstance may stay null.
        if (!isPreview && !isStatic && floaterPrefab is not null)
        {
            floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
            floaterInstance.cloud = this;
        }
        allClouds.Add(this);
    }

    public override void OnTap()
    {
        base.OnTap();
        if (IsReadyToReveal) FinishReveal();
    }

    public void StartReveal()
    {
        revealStartTime = TimeKeeper.instance.Now;
        FinishReveal();
    }

    public void FinishReveal()
    {
        // Clearing the start makes IsReadyToReveal false, so a further tap does not set alpha back
        // to 1 and restart the fade.
        revealStartTime = null;
        alpha = 1;
        StructureManager.instance.PlayRegionRevealedSound();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (alpha > 0) Fade();
        if (Host.Find<TutorialTarget>() is { } target) target.isPointable = !IsRevealInProgress;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        floaterInstance?.Host.Destroy();
        allClouds.Remove(this);
    }

    void Fade()
    {
        // A frame of 0.25 s takes alpha from 1 to 0.75. Max stops it at exactly 0, which the
        // equality test below relies on.
        alpha = MathF.Max(0, alpha - Time.Delta / fadeOutDurationInSeconds);
        if (alpha == 0)
        {
            CleanupAndDestroy();
            return;
        }
        foreach (var part in views.Where(look => look.IsActiveInHierarchy).SelectMany(look => look.Children))
        {
            var isProp = props.Contains(part);
            // The position within the view, flattened to the ground, gives the direction outwards;
            // at 3 units per second a part moves 1.5 units in half a second.
            if (!isProp) part.LocalPosition += part.LocalPosition.WithY(0).Normalized() * Time.Delta * cloudVelocity;
            // Props fade from full opacity, clouds from their own: with a resting alpha of 0.8,
            // half way through a cloud has 0.4 and a prop 0.5.
            foreach (var renderer in part.FindAllBelow<MeshRenderer>())
                renderer.Material = renderer.Material with
                {
                    Tint = renderer.Material.Tint.WithAlpha(isProp
                    ? alpha : cloudOriginalAlpha * alpha)
                };
        }
    }
}
