/*
 * Fills a list cell from an item and keeps its quantity text current. ShowItem sets the item,
 * icon, border and flags, and a tap does nothing until it has supplied an item. OnFrame then
 * rewrites the quantity, while OnTap opens or closes the information box. The cells of a world
 * share one selection, through which opening a box closes the one open before it.
 */
namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>One cell of an item list: icon, rarity border, quantity, and an information box that a tap may open.</summary>
public sealed class UIItemView : Component
{
    static readonly PerWorld<UIItemView?> Selected = new();

    [Authored] public Image icon = null!;
    [Authored] public Label quantityLabel = null!;
    [Authored] public SceneObject infoBox = null!;
    [Authored] public Label itemNameLabel = null!;
    [Authored] public Label itemRarityLabel = null!;
    [Authored] public Label itemDescriptionLabel = null!;
    [Authored] public Image background = null!;
    [Authored] public Image selectedBackground = null!;
    [Authored] public Image commonBorder = null!;
    [Authored] public Image uncommonBorder = null!;
    [Authored] public Image rareBorder = null!;
    [Authored] public Image epicBorder = null!;
    [Authored] public Image legendaryBorder = null!;
    [Authored] public Label HpStatText = null!;
    [Authored] public Label AtkStatText = null!;
    [Authored] public Label CritStatText = null!;
    [Authored] public SceneObject stats = null!;

    public bool canBeTappedForInfo;
    public bool showOwnedAndRequiredQuantities;
    public int quantity;

    /// <summary>Loot on the dungeon's result panel, which shows the amount won like any other cell.</summary>
    public bool isInDungeonCompletedPanel;

    /// <summary>The cell whose information box is open.</summary>
    public static UIItemView? selection
    {
        // A destroyed cell can still be stored here, so it reads as null and OnTap never tries to
        // close its box.
        get => Selected.Value.IsAlive() ? Selected.Value : null;
        set => Selected.Value = value;
    }

    public Item? item { get; private set; }

    public float alpha
    {
        set
        {
            // Inactive borders are set too, so the alpha still holds when ShowItem switches to
            // another border.
            foreach (var image in (Image[])[icon, background, selectedBackground, .. BordersByRarity])
                image.Alpha = value;
        }
    }

    /// <summary>
    /// The order must match the numeric values of the item's rarity, which ShowItem uses as an
    /// index here.
    /// </summary>
    Image[] BordersByRarity => [commonBorder, uncommonBorder, rareBorder, epicBorder, legendaryBorder];

    protected override void OnFrame() => UpdateQuantityLabel();

    public void ShowItem(Item item, int quantity, bool canBeTappedForInfo, bool showOwnedAndRequiredQuantities)
    {
        this.item = item;
        this.quantity = quantity;
        this.canBeTappedForInfo = canBeTappedForInfo;
        this.showOwnedAndRequiredQuantities = showOwnedAndRequiredQuantities;
        icon.Sprite = item.sprite;
        UpdateQuantityLabel();

        // A rarity outside the array gives null, which turns off the five borders and leaves the
        // name's colour and the rarity text as they were.
        var ownBorder = BordersByRarity.ElementAtOrDefault((int)item.rarity);
        foreach (var border in BordersByRarity)
            border.Host.SetActive(border == ownBorder);
        if (ownBorder is null)
            return;
        itemNameLabel.Color = itemRarityLabel.Color = ownBorder.Color;
        itemRarityLabel.Text = item.rarity.ToString();
    }

    public void OnTap()
    {
        if (!canBeTappedForInfo || item is null)
            return;
        // Read before the selection changes, since the lines below overwrite it. With A open, a
        // tap on B closes A and opens B; a second tap on B closes it and leaves nothing selected.
        var wasSelected = selection == this;
        selection?.SetInfoOpen(false);
        selection = wasSelected ? null : this;
        if (wasSelected)
            return;

        itemNameLabel.Text = item.itemName;
        itemDescriptionLabel.Text = item.description;
        HpStatText.Text = item.HpStatText;
        AtkStatText.Text = item.AtkStatText;
        CritStatText.Text = item.CritStatText;
        stats.SetActive(item.isEquipment);
        SetInfoOpen(true);
    }

    void SetInfoOpen(bool isOpen)
    {
        infoBox.SetActive(isOpen);
        selectedBackground.Host.SetActive(isOpen);
    }

    void UpdateQuantityLabel()
    {
        // Zero or less shows nothing, even where owned and required amounts are asked for.
        if (item is null || quantity <= 0)
            quantityLabel.Text = "";
        else if (!showOwnedAndRequiredQuantities)
            quantityLabel.Text = $"{quantity}";
        else
        {
            // Read from the inventory at each update, so the text follows what the player gains or
            // spends. Owning 3 of 5 gives "3 / 5" with the red condition true; 5 of 5 gives it
            // false.
            var owned = Account.instance.inventory.Quantity(item.identifier);
            quantityLabel.Text = CostText.RedIf(owned < quantity, $"{owned} / {quantity}");
        }
    }
}
