/*
 * Owns the floating display that tells the player that breeding is possible. Initialize adds it to
 * the village canvas and links it back to this structure, the display then polls IsReadyToBreed on
 * its frames, and OnDestroy removes it.
 */
namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>The structure from which the player opens the crossbreed screen.</summary>
public sealed class BreedingGrounds : Structure
{
    [Authored] public SceneObject? floatingAnchor;
    [Authored] public UIBreedingGroundsFloatingDisplay floaterPrefab = null!;

    public List<string>? dragonEggIdentifiers = [];
    UIBreedingGroundsFloatingDisplay? _floaterInstance;

    public override string Description() => "Crossbreed dragons to discover new breeds.";
    public override string ContextMenuLevelLabel() => "";

    public bool IsReadyToBreed
    {
        get
        {
            if (Account.instance.inventory.VisibleQuantity(ItemIdentifiers.BreedingToken) <= 0) return false;
            var breedable = 0;
            foreach (var (_, dragon) in Dragon.dragonsByGuid)
                if (dragon.IsBreedable) breedable++;
            // Breeding takes a pair, so one breedable dragon gives false and two give true.
            return breedable > 1;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        if (floaterPrefab is null)
            throw new BrokenParametersException($"Required field floaterPrefab is empty for Structure ({Host.Name})");
        _floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
        // Set at once, because the display destroys itself on a frame in which it finds its
        // breeding grounds not alive.
        _floaterInstance.breedingGrounds = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _floaterInstance?.Host.Destroy();
    }
}
