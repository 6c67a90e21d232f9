/*
 * Gathers lands under a region name and times the lifting of their fog. Lands join through Adopt
 * as they are created; setting the reveal's start wakes them, and they then read the start and the
 * progress to move through their fog states. Lookups across regions go by sibling order, and a
 * region can hand its camera framing on to another that has been reached.
 */
namespace Emberglade.Game.Village.Lands;

/// <summary>A group of lands that comes out of the fog as one, for a price and a wait. A later sibling counts as more recent.</summary>
public sealed class Region : Component
{
    const float InstantMinutes = .0001f;

    static readonly PerWorld<OrderedDictionary<string, Region>> Registry = new(() => []);
    static readonly PerWorld<OrderedDictionary<string, List<Land>>> LandRegistry = new(() => []);

    [Authored] public string regionName = "";
    [Authored] public string currencyIdentifier = "";
    [Authored] public int costToUnlock;
    [Authored] public float revealDurationInMinutes;
    [Authored] public Habitat habitat = null!;
    [Authored] public RegionCamera? regionCamera;

    /// <summary>A later region whose framing replaces this one's once it has been reached.</summary>
    [Authored] public string switchoverCameraRegionId = "";

    /// <summary>A tap opens the reveal panel even while conditions are unmet.</summary>
    [Authored] public bool shouldShowLockedReason;

    /// <summary>When the reveal was paid for. A change wakes the lands, which rest while they wait for it.</summary>
    public DateTime? revealStartTime
    {
        get;
        set
        {
            field = value;
            // Tolerates a region that no land has joined yet, for which the Lands property would
            // throw.
            if (landsByRegionName.TryGetValue(regionName, out var lands)) lands.ForEach(static land => land.Wake());
        }
    }

    Condition[] _conditions = [];

    public static OrderedDictionary<string, Region> regionsByName => Registry.Value;
    public static OrderedDictionary<string, List<Land>> landsByRegionName => LandRegistry.Value;

    public List<Land> Lands => landsByRegionName[regionName];
    public TimeSpan? revealTimeRemaining => Countdown.Remaining(revealStartTime, revealDurationInMinutes);
    public float RegionUnlockProgress => Countdown.Progress(revealStartTime, revealDurationInMinutes);
    public List<Condition> UnmetConditions => _conditions.Unmet();
    public bool AreConditionsMet => _conditions.AreAllSatisfied();
    /// <summary>
    /// Judges by the first land alone, and is false for an empty list.
    /// </summary>
    public bool IsRevealed => Lands is [{ IsPastFog: true }, ..];
    public bool HasReachedRegion => Lands.Exists(static land => land.HasReachedLand);
    /// <summary>
    /// .0001 minutes is 6 milliseconds, so zero and anything that short count as instant.
    /// </summary>
    public bool HasInstantRevealTime => MathF.Abs(revealDurationInMinutes) <= InstantMinutes;

    /// <summary>
    /// Needs every land of the region past its fog: if siblings 0 and 1 are clear but 2 is only
    /// partly so, 1 is returned.
    /// </summary>
    public static Region GetMostRecentlyRevealedRegion() => regionsByName.Values
        .OrderByDescending(region => region.Host.SiblingIndex).FirstOrDefault(region => region.Lands.TrueForAll(land => land.IsPastFog))
        ?? throw new BrokenParametersException("Couldn't find any revealed region");

    /// <summary>
    /// Land edges count as inside, so a point on a shared border can match two regions; the lower
    /// sibling index wins.
    /// </summary>
    public static Region? GetRegionContainingPosition(Vector3 position) => regionsByName.Values
        .OrderBy(region => region.Host.SiblingIndex)
        .FirstOrDefault(region => region.Lands.Exists(land => land.DoesContainWorldSpacePoint(position)));

    protected override void OnCreate()
    {
        if (habitat is null) throw new BrokenParametersException($"Habitat for region {regionName} cannot be null");
        regionsByName[regionName] = this;
        _conditions = [.. Host.FindAll<Condition>()];
    }

    public Camera? GetDeviceSpecificRegionCamera()
    {
        var framed = this;
        HashSet<Region> passed = [];
        // Walks the chain while the next region has been reached: if A names B and B names C, but
        // only B is reached, B frames the view. The set of passed regions ends the walk when the
        // ids form a loop.
        while (framed.switchoverCameraRegionId.Length > 0 && passed.Add(framed)
            && regionsByName[framed.switchoverCameraRegionId] is { HasReachedRegion: true } next)
            framed = next;
        return framed.regionCamera?.GetDeviceSpecificCamera();
    }

    public RegionSaveState SaveState() => new() { revealStartTime = revealStartTime };

    public void LoadRegionSaveState(RegionSaveState saved) => revealStartTime = saved.revealStartTime;

    internal void Adopt(Land land)
    {
        // The first land makes the list and later ones share it. Only the name is needed, so a
        // land may join before this region's own OnCreate has run.
        landsByRegionName.TryAdd(regionName, []);
        Lands.Add(land);
    }
}
