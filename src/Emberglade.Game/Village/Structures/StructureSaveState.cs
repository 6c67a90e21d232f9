/*
 * Carries one structure between the running village and the saved game, with a flat set of fields
 * that all kinds share. The constructor copies the common values from a live structure and
 * TakeKindMembers adds those of its kind; Load clones the template of the same name and puts the
 * values back, with RestoreKindMembers as the counterpart. Fields that a kind does not use keep
 * their defaults. A new saved member therefore needs a field and a case in both switches.
 */
namespace Emberglade.Game.Village.Structures;

/// <summary>The saved form of a structure of any kind. The fields' names and order are the file's; the minimum date means unset.</summary>
public sealed class StructureSaveState
{
    public Guid guid;
    public string structureName = "";
    public int level;
    public float positionX, positionY, positionZ;
    public Structure.ConstructionState constructionState;
    public DateTime buildStartTime;
    public bool isUnclaimed;
    /// <summary>
    /// Used by incubators and breeding grounds alike.
    /// </summary>
    public List<string>? dragonEggIdentifiers;
    public DateTime lastCollection;
    public int carryoverQuantity;

    /// <summary>The outputs of a crafter's queued recipes.</summary>
    public List<string>? orderQueue;

    /// <summary>
    /// The crafter's own time; the construction's is buildStartTime.
    /// </summary>
    public DateTime startTime;
    /// <summary>
    /// Holds the dungeonId of a DungeonEntrance.
    /// </summary>
    public string? dungeonName;
    public string? regionName;
    public DateTime revealStartTime;
    /// <summary>
    /// Shared by incubators and eggs. Unlike the other times it can be null, and a null is saved as
    /// null.
    /// </summary>
    public DateTime? incubationStartTime;
    public string? dragonClassId;
    public Guid? dragonHoused;
    public DateTime researchStartTime;

    public StructureSaveState() { }

    public StructureSaveState(Structure structure)
    {
        guid = structure.guid;
        structureName = structure.structureName;
        level = structure.level;
        var position = structure.ConfirmedPosition;
        (positionX, positionY, positionZ) = (position.X, position.Y, position.Z);
        constructionState = structure.constructionState;
        isUnclaimed = structure.isUnclaimed;
        regionName = structure.region?.regionName;
        // A null time becomes DateTime.MinValue here, as the field cannot hold null.
        buildStartTime = structure.buildStartTime.GetValueOrDefault();
        TakeKindMembers(structure);
    }

    /// <summary>Re-creates the structure from its template. A construction that was under way goes on.</summary>
    public void Load()
    {
        // An unknown name costs only this structure: the error is logged and nothing is thrown, so
        // the caller can go on with the next.
        if (!Structure.structureTemplatesByName.TryGetValue(structureName, out var template))
        {
            Log.Error($"Structure template '{structureName}' not found.");
            return;
        }

        var structure = template.Clone(StructureManager.instance.Host);
        // OnCreate files a structure under a fresh guid; the setter removes that entry and files
        // the copy under the saved one. If another structure holds the saved guid, the copy takes
        // over the entry.
        structure.guid = guid;
        structure.isPreview = false;
        structure.Materialize();

        structure.level = level;
        structure.constructionState = constructionState;
        structure.isUnclaimed = isUnclaimed;
        // A finished structure gets no start time, whatever was saved. For an unfinished one the
        // time is restored before its build task is queued anew, because tasks are not among the
        // saved fields.
        structure.buildStartTime = structure.isBuildFinished ? null : buildStartTime;
        if (!structure.isBuildFinished)
            WorkerManager.instance.QueueBuildStructureTask(structure);
        // With no saved name, or one that is no longer known, the copy keeps the region it was
        // cloned with.
        if (!string.IsNullOrEmpty(regionName) && Region.regionsByName.TryGetValue(regionName, out var region))
            structure.region = region;
        structure.isStatic = false;
        structure.TeleportToPosition(new Vector3(positionX, positionY, positionZ));
        RestoreKindMembers(structure);
        // Comes last because it works out the grid coordinates from the restored position. OnStart
        // then sees isInitialized and skips its own call; a second call would throw.
        structure.Initialize();
    }

    void TakeKindMembers(Structure structure)
    {
        switch (structure)
        {
            case Producer producer:
                (lastCollection, carryoverQuantity) = (producer.lastCollection.GetValueOrDefault(), producer.carryoverQuantity);
                break;
            // Empty places are left out, so the saved orders close up: a queue of bread, nothing,
            // pie is saved as bread, pie and returns in places 0 and 1.
            case Crafter crafter:
                (orderQueue, startTime) = ([.. crafter.orderQueue.OfType<Recipe>().Select(recipe => recipe.output)], crafter.startTime);
                break;
            case DungeonEntrance entrance:
                dungeonName = entrance.dungeonId;
                break;
            case Cloud cloud:
                revealStartTime = cloud.revealStartTime.GetValueOrDefault();
                break;
            case Incubator incubator:
                (incubationStartTime, dragonEggIdentifiers) = (incubator.incubationStartTime, incubator.dragonEggIdentifiers);
                break;
            case BreedingGrounds grounds:
                dragonEggIdentifiers = grounds.dragonEggIdentifiers;
                break;
            case DragonEgg egg:
                (dragonClassId, incubationStartTime) = (egg.dragonClassId, egg.incubationStartTime);
                break;
            case DragonNest nest:
                (dragonClassId, dragonHoused) = (nest.dragonClassId, nest.dragonHoused);
                break;
            case Library library:
                researchStartTime = library.researchStartTime.GetValueOrDefault();
                break;
        }
    }

    void RestoreKindMembers(Structure structure)
    {
        switch (structure)
        {
            case Producer producer:
                (producer.lastCollection, producer.carryoverQuantity) = (lastCollection, carryoverQuantity);
                break;
            case Crafter crafter:
                RestoreOrders(crafter);
                break;
            case DungeonEntrance entrance:
                entrance.dungeonId = dungeonName ?? "";
                break;
            // With an unset date the guard fails and the cloud keeps the revealStartTime it was
            // cloned with. The library's case below works the same way.
            case Cloud cloud when revealStartTime != DateTime.MinValue:
                cloud.revealStartTime = revealStartTime;
                break;
            case Incubator incubator:
                // Null differs from the minimum date, so a saved null does reach the incubator;
                // only the minimum date is skipped.
                if (incubationStartTime != DateTime.MinValue)
                    incubator.incubationStartTime = incubationStartTime;
                incubator.dragonEggIdentifiers = dragonEggIdentifiers ?? [];
                break;
            case BreedingGrounds grounds:
                grounds.dragonEggIdentifiers = dragonEggIdentifiers ?? [];
                break;
            case DragonEgg egg:
                (egg.dragonClassId, egg.incubationStartTime) = (dragonClassId ?? "", incubationStartTime);
                break;
            case DragonNest nest:
                (nest.dragonClassId, nest.dragonHoused) = (dragonClassId ?? "", dragonHoused);
                break;
            case Library library when researchStartTime != DateTime.MinValue:
                library.researchStartTime = researchStartTime;
                break;
        }
    }

    /// <summary>Outputs that the crafter no longer knows are dropped, and so is whatever does not fit its queue.</summary>
    void RestoreOrders(Crafter crafter)
    {
        var recipes = crafter.Host.FindAll<Recipe>();
        // Find gives null for an unknown output and OfType drops it, so later orders move up. With
        // a queue of two and saved outputs flour, X, bread, pie, where X is unknown, flour goes to
        // place 0, bread to place 1, and Take cuts off pie.
        var known = (orderQueue ?? []).Select(output => recipes.Find(recipe => recipe.output == output)).OfType<Recipe>();
        foreach (var (place, recipe) in known.Take(crafter.orderQueue.Length).Index())
            crafter.orderQueue[place] = recipe;
        crafter.startTime = startTime;
    }
}
