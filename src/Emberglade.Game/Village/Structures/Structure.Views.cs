namespace Emberglade.Game.Village.Structures;

// What the structure looks like: scaffolding, rubble, one look a level, and the bounce.
public abstract partial class Structure
{
    public const string BuildProgressBarPath = "Supergame/build progress bar";

    const float bounceDurationInSeconds = 0.2f;
    const float bounceMaxScale = 1.1f;

    static readonly PerWorld<List<Structure>> Hidden = new(() => []);

    /// <summary>The parent of all looks.</summary>
    [Authored] public SceneObject viewRoot = null!;

    /// <summary>The scaffolding. Required if any level takes time.</summary>
    [Authored] public SceneObject? constructionView;

    [Authored] public SceneObject? unclaimedView;

    /// <summary>One look for each level, or a single one for all.</summary>
    [Authored] public List<SceneObject> views = [];

    float bounceSecondsRemaining;

    public static List<Structure> hiddenStructures => Hidden.Value;

    public UIBuildProgressBar? buildProgressBar { get; private set; }

    /// <summary>Clears the stage for a dragon's minigame.</summary>
    public static void HideStructuresInCircularArea(Vector3 center, float distance, IEnumerable<Structure> structuresNotToHide)
    {
        foreach (var structure in structuresByName.Values.SelectMany(named => named).Except(structuresNotToHide).ToList())
        {
            if (structure.isPreview || structure.isStatic
                || Vector3.Distance(center, structure.Host.Position) >= structure.tileWidth + distance)
                continue;
            hiddenStructures.Add(structure);
            structure.Host.SetActive(false);
        }
    }

    public static void ShowHiddenStructures() => hiddenStructures.ShowAndForget();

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
        unclaimedView?.SetActive(isUnclaimed);
        var isScaffolded = constructionView?.IsActiveSelf == true;
        var ownView = level >= 1 && level <= views.Count ? level - 1 : 0;
        for (var index = 0; index < views.Count; index++)
        {
            var standsInForLevel = level > views.Count && index == views.Count - 1;
            views[index].SetActive(!isScaffolded && (standsInForLevel || (index == ownView && !isUnclaimed)));
        }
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
