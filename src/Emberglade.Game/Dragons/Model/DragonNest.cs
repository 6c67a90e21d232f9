/*
 * Ties a nest structure to at most one dragon by storing the dragon's guid and looking the dragon
 * up whenever it is asked for. Initialize checks the authored anchors, takes in a homeless dragon
 * of the breed and lists the nest in the per-world set; OnDestroy takes it off again, and the
 * static queries read that set. View and anchor both follow the structure's level.
 */
namespace Emberglade.Game.Dragons.Model;

/// <summary>A habitat structure that houses one dragon of its breed.</summary>
public sealed class DragonNest : HabitatStructure
{
    static readonly PerWorld<OrderedSet<DragonNest>> Nests = new(() => []);

    [Authored] public string dragonClassId = "";

    /// <summary>Where the dragon stands, one for each of the structure's views.</summary>
    [Authored] public List<SceneObject> dragonAnchors = [];

    [Authored] public SceneObject? floatingAnchor;

    public Guid? dragonHoused;

    public static OrderedSet<DragonNest> all => Nests.Value;

    public override string Description() => "This is where your dragon lives and sleeps.";
    /// <summary>
    /// Levels count from 1 and the list from 0, so level 2 shows views[1].
    /// </summary>
    public SceneObject CurrentView => views[level - 1];
    public SceneObject DragonAnchor => dragonAnchors[level - 1];

    /// <summary>
    /// Null means an empty nest; a guid missing from dragonsByGuid throws, so a housed dragon must
    /// be registered before this is read.
    /// </summary>
    public Dragon? Dragon => dragonHoused is not { } housed
        ? null
        : Dragon.dragonsByGuid.GetValueOrDefault(housed) ?? throw new InvalidOperationException(
            $"Dragonnest ({Host.Name} / {guid}) supposedly houses dragon ({dragonClassId} / {housed}) but none was found");

    bool IsPlaced => !isPreview && !isStatic;

    public static IEnumerable<DragonNest> getPlacedDragonNests() => all.Where(nest => nest.IsPlaced);

    public static List<DragonNest> getEmptyNests(string dragonClassId) =>
        [.. getPlacedDragonNests().Where(nest => nest.dragonHoused is null && nest.dragonClassId == dragonClassId && nest.isBuildFinished)];

    public override void Initialize()
    {
        base.Initialize();
        if (views.Count() != dragonAnchors.Count)
        {
            throw new BrokenParametersException($"Dragon Nest ({dragonClassId}) defines a different number of view states "
                + $"({views.Count()}) than dragon anchors ({dragonAnchors.Count})");
        }

        // A nest that already holds a guid keeps it; otherwise the first dragon of the breed
        // without a nest moves in, if there is one.
        if (dragonHoused is null && Dragon.DragonsByClassId(dragonClassId).Find(dragon => dragon.Nest is null) is { } homeless)
            AssociateDragonWithNest(homeless);
        all.Add(this);
    }

    public void AssociateDragonWithNest(Dragon d)
    {
        // Both checks come before the assignment, so a refused call changes nothing.
        if (dragonHoused is not null) throw new BrokenParametersException("Trying to associate dragon with a nest which is already taken");
        if (d.Nest is { } other)
        {
            throw new InvalidOperationException($"Trying to put dragon ({d.Host.Name} / {d.guid}) into this nest ({Host.Name} / {guid}) "
                + $"but its already associated with another nest ({other.Host.Name} / {other.guid})");
        }
        dragonHoused = d.guid;
    }

    public void MoveDragonToAnchor()
    {
        if (Dragon is { } dragon) dragon.viewRoot.Position = DragonAnchor.Position;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        all.Remove(this);
    }
}
