namespace Emberglade.Content;

/// <summary>
/// The frame of the scene in which the whole game is played: its roots and screen layers, which each area's installer fills.
/// Nothing is live while it is built; afterwards creation hooks run in hierarchy order, and then the start hooks.
/// </summary>
public sealed class MainScene
{
    public const string Name = LevelLoader.MainSceneName;

    public MainScene(SceneObject holder, GameSettings settings)
    {
        (Holder, Settings) = (holder, settings);
        Services = holder.AddChild("Services");
        Catalog = holder.AddChild("Catalog");
        Village = holder.AddChild("Supergame");
        Dungeon = holder.AddChild("Minigame");
        Dungeon.SetActive(false);

        Parameters = Village.AddChild("Parameters");
        Island = Village.AddChild("Island");
        StructureTemplates = Parameters.AddChild("Structures");
        StaticStructures = Village.AddChild("New User Static Structures");

        DragonFloaters = Village.AddCanvas("Dragon Floaters", CanvasOrder.DragonFloaters).Host;
        VillageCanvas = Village.AddCanvas("Village Canvas", CanvasOrder.Village).Host;
        FloatingLayer = VillageCanvas.AddLayer("Floating Layer").Host;
        Hud = VillageCanvas.AddLayer("HUD").Host;
        Menus = VillageCanvas.AddLayer("Menus").Host;
        Notices = VillageCanvas.AddLayer("Notices").Host;
        NeighborCanvas = Village.AddCanvas("Neighbor Canvas", CanvasOrder.Village).Host;
        NeighborCanvas.SetActive(false);
        DragonPanels = Village.AddCanvas("Dragon Panels", CanvasOrder.DragonPanels).Host;
        MinigameCanvas = Village.AddCanvas("Dragon Minigame Canvas", CanvasOrder.Minigame).Host;
        MinigameCanvas.SetActive(false);
        Curtains = holder.AddCanvas("Curtains", CanvasOrder.Curtains).Host;
    }

    public GameSettings Settings { get; }

    /// <summary>Its children become the scene's roots.</summary>
    public SceneObject Holder { get; }

    /// <summary>Single instances that run in every mode: saving, events, the clock, audio, analytics.</summary>
    public SceneObject Services { get; }

    /// <summary>Definitions that stay registered in every mode: items, power-ups, dungeons, difficulties, breeds.</summary>
    public SceneObject Catalog { get; }

    /// <summary>The village's root, off during a dungeon run and the hatching, feeding and dance scenes.</summary>
    public SceneObject Village { get; }

    /// <summary>The dungeon's root, on only during a run.</summary>
    public SceneObject Dungeon { get; }

    /// <summary>The village's own definitions and templates.</summary>
    public SceneObject Parameters { get; }

    public SceneObject StructureTemplates { get; }
    public SceneObject StaticStructures { get; }

    /// <summary>Lands, terrain, scenery, cameras and characters.</summary>
    public SceneObject Island { get; }

    /// <summary>At home only. It holds, back to front, the four layers that follow.</summary>
    public SceneObject VillageCanvas { get; }

    public SceneObject FloatingLayer { get; }
    public SceneObject Hud { get; }
    public SceneObject Menus { get; }

    /// <summary>Toasts, alerts and speech, over the menus.</summary>
    public SceneObject Notices { get; }

    public SceneObject NeighborCanvas { get; }
    public SceneObject MinigameCanvas { get; }

    /// <summary>What hangs over dragons, both at home and at the neighbour's.</summary>
    public SceneObject DragonFloaters { get; }

    /// <summary>The dragons' panels that open both at home and at the neighbour's.</summary>
    public SceneObject DragonPanels { get; }

    /// <summary>Loading screens, over everything and outside both modes.</summary>
    public SceneObject Curtains { get; }

    /// <summary>The first component of this kind that has been installed so far, active or not.</summary>
    public T Find<T>(Func<T, bool>? isWanted = null) where T : class =>
        Holder.FindAllBelow<T>(includeInactive: true).FirstOrDefault(isWanted ?? (_ => true))
        ?? throw new InvalidOperationException($"No such {typeof(T).Name} has been installed yet.");

    /// <summary>An installer may refer to what an earlier one made.</summary>
    public void Install()
    {
        FoundationContent.Install(this);
        CatalogContent.Install(this);
        InterfaceContent.Install(this);
        DungeonContent.Install(this);
        IslandContent.Install(this);
        StructureContent.Install(this);
        DungeonEntrances.Install(this);
        MinigameContent.Install(this);
        DragonContent.Install(this);
        BuildingStages.Install(this);
        CampaignContent.Install(this);
    }
}
