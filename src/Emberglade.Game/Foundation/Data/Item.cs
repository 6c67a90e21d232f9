using System.Globalization;

namespace Emberglade.Game.Foundation.Data;

/// <summary>
/// The definition of a material, currency or consumable. Its object's name is its identifier. Which dungeons drop it, and at which
/// difficulties, their loot says.
/// </summary>
public sealed class Item : Component
{
    public enum Rarity { Common, Uncommon, Rare, Epic, Legendary }

    public static readonly int numRarities = Enum.GetValues<Rarity>().Length;

    static readonly PerWorld<OrderedDictionary<string, Item>> Registry = new(() => []);

    [Authored] public string description = "";
    [Authored] public string HpStatText = "", AtkStatText = "", CritStatText = "";

    /// <summary>Items of one storage type share its capacity. Empty means a type of the item's own.</summary>
    [Authored] public string storageType = "";

    [Authored] public bool isLimitedToCapacity;
    [Authored] public Sprite sprite = null!;

    /// <summary>How the item looks on a dungeon's floor.</summary>
    [Authored] public SceneObject? dropViewPrefab;

    [Authored] public AudioClipPool? dropAudio, pickUpAudio;
    [Authored] public bool isEquipment;
    [Authored] public Rarity rarity;
    [Authored] public int requiredHeroLevel;

    public static OrderedDictionary<string, Item> itemsByIdentifier => Registry.Value;

    public string identifier => Host.Name;

    public string itemName => identifier == ItemIdentifiers.Xp ? "XP" : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(identifier);

    public string? PickUpText(int quantity) => identifier switch
    {
        "" => null,
        ItemIdentifiers.Power => $"+{quantity} Power",
        ItemIdentifiers.Heart => $"+{quantity * IDungeonRun.instance.HeartHealAmount()} Health",
        _ => quantity < 2 ? itemName : $"{itemName} (x{quantity})",
    };

    public bool MustBePickedUpManually() => identifier == ItemIdentifiers.Heart;

    protected override void OnCreate() => itemsByIdentifier[identifier] = this;
}
