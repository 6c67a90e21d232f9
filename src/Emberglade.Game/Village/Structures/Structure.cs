namespace Emberglade.Game.Village.Structures;

/// <summary>
/// Anything that stands on the village grid. A structure is a template or a placement preview while <see cref="isPreview"/> is set,
/// and placed once it is cleared. This file holds its identity, its registries and its life.
/// </summary>
public abstract partial class Structure : Component, ITappable, ISelectableWorldObject
{
    static readonly PerWorld<OrderedDictionary<string, OrderedSet<Structure>>> ByName = new(() => []);
    static readonly PerWorld<OrderedDictionary<string, Structure>> TemplatesByName = new(() => []);
    static readonly PerWorld<OrderedDictionary<Guid, Structure>> ByGuid = new(() => []);

    /// <summary>Shared by a template and all its copies, and written to the saved game.</summary>
    [Authored] public string structureName = "";

    [Authored] public Sprite iconImage = null!;

    /// <summary>The habitat it must stand on; empty for any.</summary>
    [Authored] public string requiredHabitatId = "";

    [Authored] public bool isPreview;
    [Authored] public bool isBuildable = true;
    [Authored] public bool isMovable;

    /// <summary>Part of the scene's starting village, which a new game replaces with copies.</summary>
    [Authored] public bool isStatic;

    /// <summary>It stands in the village but does not belong to the player yet.</summary>
    [Authored] public bool isUnclaimed;

    [Authored] public Region? region;

    /// <summary>Raised by <see cref="CleanupAndDestroy"/> while the structure is still registered.</summary>
    public event Action<Structure>? OnStructureDestroyed;

    /// <summary>Every live structure, templates and previews included.</summary>
    public static OrderedDictionary<string, OrderedSet<Structure>> structuresByName => ByName.Value;

    public static OrderedDictionary<string, Structure> structureTemplatesByName => TemplatesByName.Value;

    /// <inheritdoc cref="structuresByName"/>
    public static OrderedDictionary<Guid, Structure> structuresByGuid => ByGuid.Value;

    /// <summary>Setting it files the structure under the new value instead of the old.</summary>
    public Guid guid
    {
        get;
        set
        {
            LeaveGuidRegistry();
            field = value;
            structuresByGuid[value] = this;
        }
    }

    public bool isInitialized { get; private set; }

    /// <summary>How many structures of the name are placed, or how many of those pass a test.</summary>
    public static int Quantity(string structureName, Func<Structure, bool>? counts = null)
    {
        if (!structuresByName.TryGetValue(structureName, out var named))
            return 0;
        var count = 0;
        foreach (var structure in named)
            count += !structure.isPreview && (counts is null || counts(structure)) ? 1 : 0;
        return count;
    }

    /// <summary>The placed structures of the name, oldest first.</summary>
    public static IEnumerable<Structure> Placed(string structureName) =>
        structuresByName.TryGetValue(structureName, out var named) ? named.Where(structure => !structure.isPreview) : [];

    /// <summary>The oldest placed structure of the name. It allocates nothing, so it may be asked every frame.</summary>
    public static Structure? FirstPlaced(string structureName)
    {
        if (!structuresByName.TryGetValue(structureName, out var named))
            return null;
        foreach (var structure in named)
        {
            if (!structure.isPreview)
                return structure;
        }
        return null;
    }

    /// <summary>As <see cref="Placed"/>, for a name that is expected to have a template.</summary>
    public static List<Structure> OwnedStructuresByName(string structureName)
    {
        if (!structuresByName.ContainsKey(structureName))
        {
            Log.Warning($"Looking for structure with name ({structureName}) that does not exist.  This is weird because there should " +
                "at least be a isPreview template structure with that name. Bad params?");
        }
        return [.. Placed(structureName)];
    }

    public abstract string Description();

    public virtual int MaxQuantityOfStructures() => 1;

    public virtual bool HasReachedBuildLimit() => Quantity(structureName) >= MaxQuantityOfStructures();

    public bool IsInitialized() => isInitialized;

    public StructureSaveState SaveState() => new(this);

    public DragonMinigameSetting? DragonMinigameSettingForIdentifier(string identifier) =>
        Host.FindAll<DragonMinigameSetting>().Find(setting => setting.dragonMinigameIdentifier == identifier);

    protected override void OnCreate()
    {
        guid = Guid.NewGuid();
        structuresByName.TryAdd(structureName, []);
        structuresByName[structureName].Add(this);
        levels = [.. Host.FindAllBelow<StructureLevel>()];
        if (!isPreview)
            return;
        structureTemplatesByName.TryAdd(structureName, this);
        StructureValidation.CheckTemplate(this);
    }

    protected override void OnStart()
    {
        StructureValidation.CheckHabitat(this);
        if (!isInitialized)
            Initialize();
        if (isPreview || isStatic)
            Host.Find<TutorialTarget>()?.Unregister();
        StructureValidation.CheckRole(this);
    }

    /// <summary>One-time set-up: at start, or earlier once a load has restored the structure's values.</summary>
    public virtual void Initialize()
    {
        if (isInitialized)
            throw new InvalidOperationException("Caller should check if this object is initialized before calling repeatedly");
        isInitialized = true;
        UpdateGridCoordinates();
        StructureValidation.assertViewsConfiguredProperly(this);
    }

    protected override void OnFrame()
    {
        UpdateVisibilityForWorldConditions();
        if (!isPreview && constructionView is not null)
            UpdateConstructionSite(constructionView);
        UpdateViews();
        FollowDrag();
        UpdateBounce();
        if (constructionState < ConstructionState.PendingUserConfirm && buildProgress >= 1)
            constructionState = ConstructionState.PendingUserConfirm;
    }

    /// <summary>Switches on what a template keeps off: the looks, the collider and the obstacle.</summary>
    public void Materialize()
    {
        Host.SetActive(true);
        SetPresent(true);
    }

    /// <summary>Takes the structure out of the village.</summary>
    public virtual void CleanupAndDestroy()
    {
        OnStructureDestroyed?.Invoke(this);
        if (!structuresByName.ContainsKey(structureName))
            throw new InvalidOperationException($"Structure {structureName} got into a state where it is not included in structuresByName");
        LeaveRegistries();
        Host.Find<TutorialTarget>()?.Unregister();
        Host.Destroy();
    }

    protected override void OnDestroy() => LeaveRegistries();

    void LeaveRegistries()
    {
        LeaveGuidRegistry();
        structuresByName.GetValueOrDefault(structureName)?.Remove(this);
    }

    // A static structure's copy takes over its guid before the static one goes.
    void LeaveGuidRegistry()
    {
        if (structuresByGuid.GetValueOrDefault(guid) == this)
            structuresByGuid.Remove(guid);
    }
}
