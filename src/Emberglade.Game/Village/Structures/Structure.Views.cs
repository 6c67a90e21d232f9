namespace Emberglade.Game.Village.Structures;

// What the structure looks like: scaffolding, rubble, one look a level, and the bounce.
public abstract partial class Structure
{
    public const string BuildProgressBarPath = "Supergame/build progress bar";

    const float bounceDurationInSeconds = 0.2f;
    const float bounceMaxScale = 1.1f;

    const float FadeSeconds = Clearing.FadeSeconds;

    static readonly PerWorld<List<Structure>> Hidden = new(() => []);

    /// <summary>What is cleared for a close-up but still stands, until the camera gliding in comes near it.</summary>
    static readonly PerWorld<List<Structure>> Standing = new(() => []);
    static readonly PerWorld<List<Fade>> Fading = new(() => []);

    /// <summary>Of a building's full opacity, what is left of one that stands between the camera and a building being placed.</summary>
    const float SeeThroughAlpha = 0.3f;

    /// <summary>What stands between the camera and a building being placed or moved, drawn see-through until placing ends.</summary>
    static readonly PerWorld<List<Fade>> SeenThrough = new(() => []);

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
    /// Clears the stage for a close-up, such as a dragon's minigame. Nothing goes yet: the village stands as the camera sets off, and
    /// <see cref="ClearTheWay"/> takes each building away as the camera comes near it.
    /// </summary>
    public static void HideStructuresInCircularArea(Vector3 center, float distance, IEnumerable<Structure> structuresNotToHide)
    {
        foreach (var structure in structuresByName.Values.SelectMany(named => named).Except(structuresNotToHide).ToList())
        {
            if (structure.isPreview || structure.isStatic || hiddenStructures.Contains(structure)
                || Vector3.Distance(center, structure.Host.Position) >= structure.tileWidth + distance)
                continue;
            hiddenStructures.Add(structure);
            Standing.Value.Add(structure);
        }
    }

    /// <summary>
    /// Takes away, as the camera glides in to a close-up, what was cleared for it, as <see cref="ShowHiddenStructuresOutOfTheWay"/>
    /// brings it back on the way out. Only a building that stands before the cast, in the camera's way or in the close-up's picture
    /// (<see cref="Clearing.Ahead"/>), fades, gone by the time the camera settles; the rest stand until the close-up ahead would see
    /// them or the camera has settled, and go at once, so that no building shows half faded beside the cast. Runs in every frame from
    /// the clearing on.
    /// </summary>
    /// <param name="cast">The box that holds the cast, if not the stage's.</param>
    public static void ClearTheWay(Vector3 stage, bool settled, StageAhead? ahead = null, Bounds? cast = null)
    {
        var standing = Standing.Value;
        if (standing.Count == 0 || Camera.FindMain() is not { } camera) return;
        var held = cast ?? Clearing.CastBetween(stage, stage);
        // By index and backwards, since it takes out what it clears.
        for (int i = standing.Count - 1; i >= 0; i--)
        {
            var structure = standing[i];
            var isBefore = structure.IsAlive()
                && (Clearing.StandsBefore(camera, structure.StandingBox, held) || ahead?.Hides(structure.StandingBox) == true);
            // One out of the picture stands too, since the gliding camera turns on to what it did not see.
            if (structure.IsAlive() && !isBefore && !settled && ahead?.Sees(structure.StandingBox) != true) continue;
            standing.RemoveAt(i);
            if (!structure.IsAlive()) continue;
            if (isBefore && structure.IsSeen())
                Fading.Value.Add(new(structure, [.. structure.Host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))]));
            else
                structure.Host.SetActive(false);
        }
    }

    /// <summary>
    /// Clears a close-up's picture of whatever stands in it nearer to its camera than the focus, such as a town hall at the edge of the
    /// frame, which a circle round the stage misses when it is large or far. Called again as the camera settles; what is hidden stays so.
    /// Each stands until <see cref="ClearTheWay"/> takes it.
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
            Standing.Value.Add(structure);
        }
    }

    /// <summary>
    /// Whether the box over its footprint, as tall as it is wide, has a corner nearer to the camera than so many units and is in
    /// its picture. One that reaches from in front of the eye to behind it stands beside or over it, and counts as in front.
    /// </summary>
    bool StandsInFrontOf(Camera camera, float depth)
    {
        var (min, max, nearest, behind) = InViewport(camera);
        return behind < 8 && (behind > 0 || nearest < depth && Area.Between(min, max).Overlaps(new(0, 0, 1, 1)));
    }

    /// <summary>The box over its footprint, as tall as it is wide, in the camera's viewport.</summary>
    (Vector2 Min, Vector2 Max, float Nearest, int Behind) InViewport(Camera camera) => Clearing.InViewport(camera, StandingBox);

    /// <summary>The box over its footprint, as tall as it is wide.</summary>
    Bounds StandingBox => new(Host.Position + Vectors.Up * (tileWidth / 2f), new Vector3(tileWidth));

    /// <summary>
    /// Thins each fading structure by a frame's share of the fade, and those that the close-up ahead would see by that too, and
    /// switches off those that have faded away; thickens each that comes back likewise.
    /// </summary>
    public static void FadeHiddenStructures(StageAhead? ahead = null)
    {
        foreach (var fade in Fading.Value)
        {
            fade.IsSeenAhead |= fade.Structure.IsAlive() && ahead?.Hides(fade.Structure.StandingBox) == true;
            fade.Advance(ahead);
        }
        Fading.Value.RemoveAll(static fade => fade.IsDone);
    }

    public static void ShowHiddenStructures()
    {
        FinishFades();
        hiddenStructures.ShowAndForget();
    }

    /// <summary>
    /// Brings back, as a close-up's camera draws back to the village, each structure cleared for it that no longer stands in the
    /// camera's way, so that the village stands whole again over the glide: one that reaches round the eye, or lies nearer than the
    /// stage over it in the picture, waits until the camera has left it, which would otherwise pass through its walls and roof.
    /// One in sight comes back whole once the camera has left the close-up, rather than fade in large beside the cast.
    /// </summary>
    public static void ShowHiddenStructuresOutOfTheWay(Camera camera, Vector3 stage)
    {
        // What still stands was never taken away.
        foreach (var structure in Standing.Value) hiddenStructures.Remove(structure);
        Standing.Value.Clear();
        foreach (var fade in Fading.Value) fade.Finish();
        Fading.Value.Clear();
        var seen = camera.WorldToViewport(stage);
        var hidden = hiddenStructures;
        // By index and backwards, since it runs in every frame of the glide and takes out what it shows.
        for (int i = hidden.Count - 1; i >= 0; i--)
        {
            var structure = hidden[i];
            if (structure.IsAlive() && (structure.StandsInWayOf(camera, seen) || structure.IsInPicture() && !Clearing.HasLeft())) continue;
            hidden.RemoveAt(i);
            if (!structure.IsAlive()) continue;
            structure.Host.SetActive(true);
        }
    }

    /// <summary>
    /// Draws see-through each structure that stands between the camera and the one being placed, so that the player sees what is placed
    /// and where, and brings back each that no longer does. With none being placed, brings back all. Runs in every frame, after the camera.
    /// </summary>
    public static void SeeThroughWhatStandsBefore(Structure? placed)
    {
        var seen = SeenThrough.Value;
        if (placed is null || !placed.IsAlive() || Camera.FindMain() is not { } camera)
        {
            SeeThroughTrees(null, default, default);
            if (seen.Count == 0) return;
            foreach (var fade in seen) fade.Restore();
            seen.Clear();
            return;
        }
        var (placedArea, placedBox) = (placed.ScreenBox(camera), placed.WorldBox);
        // By index and backwards, since it takes out what no longer stands in the way.
        for (int i = seen.Count - 1; i >= 0; i--)
        {
            if (seen[i].Structure.IsAlive() && seen[i].Structure.StandsBefore(camera, placedArea, placedBox)) continue;
            seen[i].Restore();
            seen.RemoveAt(i);
        }
        SeeThroughTrees(camera, placedArea, placedBox);
        if (placedArea.IsEmpty) return;
        foreach (var named in structuresByName.Values)
            foreach (var structure in named)
            {
                if (structure == placed || structure.isPreview || !structure.Host.IsActiveInHierarchy
                    || IsSeenThrough(structure) || !structure.StandsBefore(camera, placedArea, placedBox))
                    continue;
                var fade = new Fade(structure, [.. structure.Host.FindAllBelow<Renderer>().Select(look => (look, look.Tint))]);
                foreach (var (look, tint) in fade.Looks) look.Tint = tint.WithAlpha(tint.A * SeeThroughAlpha);
                seen.Add(fade);
            }
    }

    /// <summary>Draws see-through the trees whose bodies hide some of a box, or none without a camera.</summary>
    /// <param name="covered">The box's rectangle on the screen, which changes whenever the box is seen otherwise.</param>
    static void SeeThroughTrees(Camera? camera, Area covered, Bounds box)
    {
        if (TreeManager.instance.IfAlive()?.terrain is not { } terrain) return;
        // The trees are looked over again only once the box's picture or the trees have changed.
        var (veils, now) = (TreeVeils.Value, (covered, terrain.Version));
        if (veils.For == now) return;
        veils.For = now;
        veils.Grounds.Clear();
        if (camera is not null && !covered.IsEmpty)
            foreach (ref readonly var tree in terrain.StandingTrees)
            {
                // The rectangles first, which are quicker to compare and hold the outlines.
                var foot = terrain.PositionOf(tree);
                var body = TreeManager.instance.BodyOf(tree, foot);
                if (camera.ScreenAreaOf(body).Overlaps(covered) && Occlusion.Hides(camera, body, box, LeastHiddenPixels))
                    veils.Grounds.Add(Area.Around(foot.XZ(), new(TreeFootSpan)));
            }
        terrain.SeeThrough(veils.Grounds, SeeThroughAlpha);
    }

    /// <summary>The ground, in units, that marks a tree as see-through: far less than the room between two trees.</summary>
    const float TreeFootSpan = 0.05f;

    static readonly PerWorld<TreesSeenThrough> TreeVeils = new(() => new());

    /// <summary>The ground of the trees drawn see-through, with what they were found for.</summary>
    sealed class TreesSeenThrough
    {
        public readonly List<Area> Grounds = [];
        public (Area Covered, int Trees)? For;
    }

    static bool IsSeenThrough(Structure structure)
    {
        foreach (var fade in SeenThrough.Value)
            if (fade.Structure == structure) return true;
        return false;
    }

    /// <summary>Square pixels of a building being placed that another must hide to be seen through: less only touches its edge.</summary>
    const float LeastHiddenPixels = 4;

    /// <summary>
    /// Whether its box hides some of another box, by their outlines on the screen rather than their rectangles, which are compared
    /// first since they are quicker to and hold the outlines.
    /// </summary>
    bool StandsBefore(Camera camera, Area placedArea, Bounds placed) =>
        ScreenBox(camera).Overlaps(placedArea) && Occlusion.Hides(camera, WorldBox, placed, LeastHiddenPixels);

    /// <summary>The pixels that hold the box over its footprint, as tall as the building; empty if any of it is behind the eye.</summary>
    public Area ScreenBox(Camera camera) => camera.ScreenAreaOf(new Bounds(Footprint.Center, Footprint.Size), Host.WorldMatrix);

    static void FinishFades()
    {
        Standing.Value.Clear();
        foreach (var fade in Fading.Value) fade.Finish();
        Fading.Value.Clear();
    }

    /// <summary>Whether the box over its footprint, as tall as it is wide, stands in the camera's way to the stage.</summary>
    /// <param name="stage">The stage's point in the camera's viewport, with its depth.</param>
    bool StandsInWayOf(Camera camera, Vector3 stage) => Clearing.StandsInWayOf(camera, StandingBox, stage);

    /// <summary>Whether any corner of the box over its footprint, as tall as it is wide, is inside the main camera's view.</summary>
    bool IsSeen() => Host.IsActiveInHierarchy && IsInPicture();

    /// <summary>The same, whether or not it is switched on.</summary>
    bool IsInPicture()
    {
        if (Camera.FindMain() is not { } camera) return false;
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
        public readonly Structure Structure = structure;
        public readonly (Renderer Look, Color Tint)[] Looks = looks;
        public float Seconds;

        /// <summary>Whether it stands before the cast of the close-up ahead, so that it fades by <see cref="StageAhead.Opacity"/> too.</summary>
        public bool IsSeenAhead;

        float alpha = 1;

        public bool IsDone { get; private set; }

        /// <summary>By a frame's share of the fade out.</summary>
        public void Advance(StageAhead? ahead = null)
        {
            Seconds += Time.Delta;
            var shown = Maths.Clamp01(Seconds / FadeSeconds);
            // What goes only ever thins, also once the glide that hurried it has settled.
            alpha = MathF.Min(alpha, StageAhead.Left(1 - shown, IsSeenAhead, ahead));
            foreach (var (look, tint) in Looks) look.Tint = tint.WithAlpha(tint.A * alpha);
            IsDone = alpha <= 0;
            if (alpha <= 0) Finish();
        }

        public void Finish()
        {
            if (!Structure.IsAlive()) return;
            Structure.Host.SetActive(false);
            Restore();
        }

        public void Restore()
        {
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
        viewsSwitchedFor = HangsBelow(unclaimedView) && AllHangBelow()
            ? (level, isUnclaimed, isScaffolded, views.Count, Host.TreeVersion)
            : null;
    }

    // Asked every frame while a look hangs elsewhere, so it walks the looks without a delegate, which would allocate every time.
    bool AllHangBelow()
    {
        foreach (var view in views)
            if (!HangsBelow(view)) return false;
        return true;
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
