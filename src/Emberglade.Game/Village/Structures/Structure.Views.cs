namespace Emberglade.Game.Village.Structures;

// What the structure looks like: scaffolding, rubble, one look a level, and the bounce.
public abstract partial class Structure
{
    public const string BuildProgressBarPath = "Supergame/build progress bar";

    const float bounceDurationInSeconds = 0.2f;
    const float bounceMaxScale = 1.1f;

    /// <summary>Seconds in which a building in sight fades away for a minigame, about the first third of the camera's glide.</summary>
    const float FadeSeconds = 0.45f;

    static readonly PerWorld<List<Structure>> Hidden = new(() => []);
    static readonly PerWorld<List<Fade>> Fading = new(() => []);

    /// <summary>The parent of all looks.</summary>
    [Authored] public SceneObject viewRoot = null!;

    /// <summary>The scaffolding. Required if any level takes time.</summary>
    [Authored] public SceneObject? constructionView;

    [Authored] public SceneObject? unclaimedView;

    /// <summary>One look for each level, or a single one for all.</summary>
    [Authored] public List<SceneObject> views = [];

    float bounceSecondsRemaining;

    /// <summary>
    /// What the looks were last switched for, with the structure's tree version after: while all of it holds, nothing can have switched
    /// a look since, so that a village at rest does not visit each look of each building in every frame. Kept only while the looks hang
    /// below the structure.
    /// </summary>
    (int Level, bool IsUnclaimed, bool IsScaffolded, int Views, int Tree)? viewsSwitchedFor;

    public static List<Structure> hiddenStructures => Hidden.Value;

    public UIBuildProgressBar? buildProgressBar { get; private set; }

    /// <summary>
    /// Clears the stage for a dragon's minigame. What the main camera sees fades away first, as the camera sets off towards the stage,
    /// so that no building vanishes before the player's eyes; <see cref="FadeHiddenStructures"/> carries the fades on.
    /// </summary>
    public static void HideStructuresInCircularArea(Vector3 center, float distance, IEnumerable<Structure> structuresNotToHide)
    {
        foreach (var structure in structuresByName.Values.SelectMany(named => named).Except(structuresNotToHide).ToList())
        {
            if (structure.isPreview || structure.isStatic
                || Vector3.Distance(center, structure.Host.Position) >= structure.tileWidth + distance)
                continue;
            hiddenStructures.Add(structure);
            if (structure.IsSeen())
                Fading.Value.Add(new(structure, [.. structure.Host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))]));
            else
                structure.Host.SetActive(false);
        }
    }

    /// <summary>
    /// Clears a close-up's picture of whatever stands in it nearer to its camera than the focus, such as a town hall at the edge of the
    /// frame, which a circle round the stage misses when it is large or far. Called again as the camera settles; what is hidden stays so.
    /// </summary>
    public static void HideStructuresInFrontOf(Camera camera, Vector3 focus, IEnumerable<Structure> structuresNotToHide)
    {
        var depth = camera.WorldToViewport(focus).Z;
        foreach (var structure in structuresByName.Values.SelectMany(named => named).Except(structuresNotToHide).ToList())
        {
            if (structure.isPreview || structure.isStatic || !structure.Host.IsActiveSelf || hiddenStructures.Contains(structure)
                || !structure.StandsInFrontOf(camera, depth))
                continue;
            hiddenStructures.Add(structure);
            Fading.Value.Add(new(structure, [.. structure.Host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))]));
        }
    }

    /// <summary>
    /// Whether the box over its footprint, as tall as it is wide, has a corner nearer to the camera than so many units and is in
    /// its picture. One that reaches from in front of the eye to behind it stands beside or over it, and counts as in front.
    /// </summary>
    bool StandsInFrontOf(Camera camera, float depth)
    {
        var half = tileWidth / 2f;
        var (min, max, nearest, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -half : half, (corner & 2) == 0 ? 0 : 2 * half, (corner & 4) == 0 ? -half : half);
            var seen = camera.WorldToViewport(Host.Position + offset);
            if (seen.Z <= 0)
                behind++;
            else
                (min, max, nearest) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()), MathF.Min(nearest, seen.Z));
        }
        return behind < 8 && (behind > 0 || nearest < depth && Area.Between(min, max).Overlaps(new(0, 0, 1, 1)));
    }

    /// <summary>Thins each fading structure by a frame's share of the fade, and switches off those that have faded away.</summary>
    public static void FadeHiddenStructures()
    {
        foreach (var fade in Fading.Value)
        {
            fade.Seconds += Time.Delta;
            var alpha = Maths.Clamp01(1 - fade.Seconds / FadeSeconds);
            foreach (var (look, tint) in fade.Looks) look.Tint = tint.WithAlpha(tint.A * alpha);
            if (alpha <= 0) fade.Finish();
        }
        Fading.Value.RemoveAll(static fade => fade.Seconds >= FadeSeconds);
    }

    public static void ShowHiddenStructures()
    {
        foreach (var fade in Fading.Value) fade.Finish();
        Fading.Value.Clear();
        hiddenStructures.ShowAndForget();
    }

    /// <summary>Whether any corner of the box over its footprint, as tall as it is wide, is inside the main camera's view.</summary>
    bool IsSeen()
    {
        if (Camera.FindMain() is not { } camera || !Host.IsActiveInHierarchy) return false;
        var half = tileWidth / 2f;
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -half : half, (corner & 2) == 0 ? 0 : 2 * half, (corner & 4) == 0 ? -half : half);
            if (camera.WorldToViewport(Host.Position + offset) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }) return true;
        }
        return false;
    }

    /// <summary>A structure on its way out of sight, with the tints that its looks get back once it is switched off.</summary>
    sealed class Fade(Structure structure, (Renderer Look, Color Tint)[] looks)
    {
        public readonly (Renderer Look, Color Tint)[] Looks = looks;
        public float Seconds;

        public void Finish()
        {
            if (!structure.IsAlive()) return;
            structure.Host.SetActive(false);
            foreach (var (look, tint) in Looks) look.Tint = tint;
        }
    }

    public void Bounce()
    {
        bounceSecondsRemaining = bounceDurationInSeconds;
        viewRoot.LocalScale = Vector3.One;
    }

    public void DisposeBuildProgressBar()
    {
        constructionView?.SetActive(false);
        buildProgressBar.IfAlive()?.Host.Destroy();
        buildProgressBar = null;
    }

    /// <summary>Runs first in every frame, for kinds that appear only once their land allows it.</summary>
    public virtual void UpdateVisibilityForWorldConditions() { }

    /// <summary>Whether the structure is seen, can be tapped, and is walked around.</summary>
    protected void SetPresent(bool isPresent)
    {
        viewRoot.SetActive(isPresent);
        Footprint.Enabled = isPresent;
        Host.Find<NavObstacle>()?.Enabled = isPresent;
    }

    void UpdateConstructionSite(SceneObject scaffolding)
    {
        if (buildProgress >= 1)
            FreeBuildingSlot();

        if (isBuildFinished && buildProgressBar is not null)
            DisposeBuildProgressBar();
        else if (!isBuildFinished && !buildProgressBar.IsAlive())
        {
            scaffolding.SetActive(true);
            buildProgressBar = VillageCanvas.AddFloater(Assets.Load<UIBuildProgressBar>(BuildProgressBarPath)!);
            buildProgressBar.structure = this;
        }
    }

    void UpdateViews()
    {
        var isScaffolded = constructionView?.IsActiveSelf == true;
        var now = (level, isUnclaimed, isScaffolded, views.Count, Host.TreeVersion);
        if (viewsSwitchedFor == now) return;
        unclaimedView?.SetActive(isUnclaimed);
        var ownView = level >= 1 && level <= views.Count ? level - 1 : 0;
        for (var index = 0; index < views.Count; index++)
        {
            var standsInForLevel = level > views.Count && index == views.Count - 1;
            views[index].SetActive(!isScaffolded && (standsInForLevel || (index == ownView && !isUnclaimed)));
        }
        viewsSwitchedFor = HangsBelow(unclaimedView) && views.TrueForAll(HangsBelow)
            ? (level, isUnclaimed, isScaffolded, views.Count, Host.TreeVersion)
            : null;
    }

    /// <summary>Whether a look hangs below the structure, where switching it changes the structure's tree version.</summary>
    bool HangsBelow(SceneObject? look)
    {
        if (look is null) return true;
        for (var above = look.Parent; above is not null; above = above.Parent)
            if (above == Host) return true;
        return false;
    }

    void UpdateBounce()
    {
        if (bounceSecondsRemaining <= 0)
            return;
        bounceSecondsRemaining -= Time.Delta;
        var swell = 1 - 2 * MathF.Abs(bounceSecondsRemaining / bounceDurationInSeconds - 0.5f);
        viewRoot.LocalScale = new Vector3(1 + (bounceMaxScale - 1) * swell);
    }
}
