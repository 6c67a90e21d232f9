/*
 * Keeps one HUD per scene name in a per-world registry and answers where a flying reward should
 * land. OnCreate registers the HUD, OnStart indexes its counters by item, and LandingOf tries
 * those counters before falling back to places in the village. OnDestroy withdraws the entry.
 */
namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>A scene's item counters, registered so that flying rewards can find them.</summary>
public sealed class HUD : Component, IHud, IDooberLandings
{
    public const string SupergameSceneName = "supergame";

    static readonly Vector3 RoofOffset = new(0, 2, 0);

    static readonly PerWorld<Dictionary<string, HUD>> Registry = new(() => []);

    [Authored] public string sceneName = "";
    [Authored] public UICurrencyDisplay[] currencyDisplays = [];

    public readonly Dictionary<string, UICurrencyDisplay> currencyDisplaysByItemIdentifier = [];

    public static Dictionary<string, HUD> instances => Registry.Value;

    public static HUD SupergameHUDInstance =>
        instances.GetValueOrDefault(SupergameSceneName) ?? throw new BrokenParametersException("No supergame HUD defined");

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(sceneName)) throw new BrokenParametersException("sceneName field can not be null");
        // The first HUD of a scene name keeps the entry. TryAdd leaves a later one out, and the
        // comparison below stops it from taking over the landings.
        instances.TryAdd(sceneName, this);
        if (sceneName == SupergameSceneName && instances[sceneName] == this) PerWorld.Set<IDooberLandings>(this);
    }

    protected override void OnStart()
    {
        foreach (var display in currencyDisplays)
            currencyDisplaysByItemIdentifier[display.itemIdentifier] = display;
    }

    public DooberLanding? LandingOf(Item item)
    {
        if (currencyDisplaysByItemIdentifier.TryGetValue(item.identifier, out var display))
            return new(display.icon.Host.Position, Size: display.icon.Host.Rect.Size,
                IsHidden: UICurrencyDisplay.IsOutOfSight(display.Host));
        if (item.identifier == ItemIdentifiers.Xp)
            return OnRoofOf("Archery Range");
        if (item.identifier == ItemIdentifiers.Star)
            return new(UIVillageLevelDisplay.instance.star.Position);
        // Other warehouse goods head for that building; the result is null for the remaining
        // items, or while no Warehouse is finished.
        return item.storageType == Storage.WarehouseType ? OnRoofOf("Warehouse") : null;
    }

    /// <summary>The first finished building of that name, which bounces when the icon lands on its roof.</summary>
    static DooberLanding? OnRoofOf(string structureName)
    {
        var destinationStructure = Structure.Placed(structureName).FirstOrDefault(structure => structure.isBuildFinished);
        if (destinationStructure is null)
            return null;
        return new(destinationStructure.Host.Position + RoofOffset, IsInWorld: true, Arrived: () =>
        {
            // The callback runs later, on arrival, and the building may have been destroyed by
            // then.
            if (destinationStructure.IsAlive())
                destinationStructure.Bounce();
        });
    }

    protected override void OnDestroy()
    {
        // A HUD that was never registered must not remove the entry of the one that was.
        if (instances.GetValueOrDefault(sceneName) == this) instances.Remove(sceneName);
    }
}
