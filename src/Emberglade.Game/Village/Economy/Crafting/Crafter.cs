namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>A structure that works through a short queue of recipes and drops what they make at its door.</summary>
public sealed class Crafter : Structure
{
    /// <summary>Chooses only the description.</summary>
    public enum Type { BuildingMaterials, Equipment }

    public const int defaultOrderQueueSize = 3;

    [Authored] public Type type;
    [Authored] public UICrafterFloatingDisplay floaterPrefab = null!;

    /// <summary>The first place holds the order in progress.</summary>
    public readonly Recipe?[] orderQueue = new Recipe?[defaultOrderQueueSize];

    /// <summary>When the order in progress began, on the game clock.</summary>
    public DateTime startTime;

    public UICrafterFloatingDisplay? floaterInstance { get; private set; }

    public List<Recipe> Recipes => field ??= Host.FindAll<Recipe>();
    public IEnumerable<Recipe> availableRecipes => Recipes.Where(recipe => recipe.requiredLevel <= level);
    public IEnumerable<Recipe> recipesUnlockedAtNextLevel => Recipes.Where(recipe => recipe.requiredLevel == level + 1);
    public Recipe? currentRecipe => orderQueue[0];
    public double MinutesIntoOrder => (TimeKeeper.instance.Now - startTime).TotalMinutes;

    int FirstEmptyPlace => Array.IndexOf(orderQueue, null);

    public bool CurrentRecipeFinished() => currentRecipe is { } recipe && MinutesIntoOrder >= recipe.craftDurationInMinutes;

    /// <summary>
    /// Differs whenever <see cref="CanCraftSomething"/> may answer otherwise: with what the player holds, the number of items lying about,
    /// the room in the storages, the number of orders of all crafters and this one's level.
    /// </summary>
    public (Inventory Inventory, int Changes, int Drops, int Room, int Orders, int Level) Circumstances
    {
        get
        {
            int room = 0, orders = 0;
            foreach (var storage in Storage.all)
                room += storage.isPreview ? 0 : storage.capacity;
            foreach (var structure in structuresByGuid.Values)
            {
                if (structure is not Crafter { isPreview: false } crafter)
                    continue;
                foreach (var order in crafter.orderQueue)
                    orders += order is null ? 0 : 1;
            }
            var inventory = Account.instance.inventory;
            return (inventory, inventory.Changes, UIItemDrop.itemDrops.Count, room, orders, level);
        }
    }

    public bool CanCraftSomething()
    {
        if (FirstEmptyPlace < 0)
            return false;
        foreach (var recipe in Recipes)
        {
            if (recipe.requiredLevel <= level && (CraftUtility.Shortage(recipe) ?? CraftUtility.Overflow(recipe)) is null)
                return true;
        }
        return false;
    }

    public void QueueRecipe(Recipe recipe)
    {
        if (isPreview)
            return;
        if ((CraftUtility.Shortage(recipe) ?? CraftUtility.Overflow(recipe)) is { } refusal)
        {
            UIAnnouncement.Refuse(refusal);
            return;
        }
        var place = FirstEmptyPlace;
        if (place < 0)
            return;

        foreach (var (identifier, quantity) in recipe.inputs)
            Account.instance.inventory.TryModifyItemQuantity(identifier, -quantity);
        Account.instance.inventory.TryModifyItemQuantity(ItemIdentifiers.Coin, -recipe.coinCost);
        orderQueue[place] = recipe;
        if (place == 0)
            startTime = TimeKeeper.instance.Now;
    }

    public override void Initialize()
    {
        base.Initialize();
        floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
        floaterInstance.crafter = this;
    }

    protected override void OnFixedStep()
    {
        while (!isPreview && CurrentRecipeFinished())
            FinishOrder(currentRecipe!);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        floaterInstance?.Host.Destroy();
    }

    public override string Description() => type switch
    {
        Type.BuildingMaterials => "Crafts building materials to upgrade your buildings.",
        Type.Equipment => "Crafts equipment for your heroes.",
        _ => "",
    };

    public override List<UIUnlockPreview.Model> UnlockPreviewModels() =>
    [
        .. recipesUnlockedAtNextLevel
            .Select(recipe => Item.itemsByIdentifier.GetValueOrDefault(recipe.output))
            .OfType<Item>()
            .Select(item => new UIUnlockPreview.Model(item.sprite)),
    ];

    void FinishOrder(Recipe recipe)
    {
        var doorstep = new Vector3(Chance.Range(-0.5f, 0.5f), 0, Chance.Range(-0.1f, 0.1f) - 1.2f);
        ItemDropManager.instance.DropItem(recipe.output, Host.Position + doorstep);

        // The next order began when this one ended, which may be long ago if the game was closed.
        startTime = startTime.AddMinutes(recipe.craftDurationInMinutes);
        Array.Copy(orderQueue, 1, orderQueue, 0, orderQueue.Length - 1);
        orderQueue[^1] = null;
    }
}
