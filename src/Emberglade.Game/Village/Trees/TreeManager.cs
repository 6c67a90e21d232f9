namespace Emberglade.Game.Village.Trees;

/// <summary>The village's trees. They are terrain instances until tapped; only those queued for chopping are scene objects.</summary>
public sealed partial class TreeManager : Component
{
    /// <summary>How far from a tap on the ground, or on a queued tree, the tree that it queues may stand.</summary>
    public const float GroundTapReach = 4, NeighbourReach = 10;

    const string ChestName = "Wood Chest";

    [Authored] public Terrain terrain = null!;
    [Authored] public SceneObject poofPrefab = null!;
    [Authored] public int energyRequiredToRemoveTree;
    [Authored] public int chopTreeWoodRewardAmount;
    [Authored] public double chestChancePerTree = .1;
    [Authored] public int minCoinPerChest = 1, maxCoinPerChest = 5;

    public int numberTreesChopped;

    /// <summary>Set while a tutorial rigs the chests.</summary>
    public IChestDropDecider? overrideChestDropDecider;

    /// <summary>Queued or falling.</summary>
    public readonly List<InteractableTree> interactableTrees = [];

    ChestDropDecider defaultRandomizedChestDropDecider = null!;
    int removedObjects;

    public static TreeManager instance => PerWorld.Get<TreeManager>();

    /// <summary>Changes whenever a tree comes or goes, so that counts can be kept until then.</summary>
    public int Revision => terrain.Version + removedObjects;

    public bool CanAffordToRemoveTree =>
        CheatManager.instance.devMode || Account.instance.inventory.Quantity(ItemIdentifiers.Energy) >= energyRequiredToRemoveTree;

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        defaultRandomizedChestDropDecider = new(chestChancePerTree, minCoinPerChest, maxCoinPerChest);
        terrain.Changed += WakeLands;
    }

    /// <returns>Whether the tap queued a chop.</returns>
    public bool DidTapTerrainAtPosition(Vector3 point) =>
        TryFindNearestReachableTerrainTree(point, out var nearest)
        && TerrainTreeDistanceFromPoint(nearest, point) <= GroundTapReach && DidTapUnqueuedTerrainTree(nearest);

    /// <summary>A tap on a queued tree queues its nearest neighbour.</summary>
    /// <returns>False only when that neighbour was refused.</returns>
    public bool DidTapInteractableTree(InteractableTree tree)
    {
        if (!interactableTrees.Contains(tree))
            throw new BrokenParametersException(
                "Player tapped on an InteractableTree which isn't tracked by this manager. Something's wrong");
        var point = tree.Host.Position;
        return !TryFindNearestReachableTerrainTree(point, out var nearest)
            || TerrainTreeDistanceFromPoint(nearest, point) >= NeighbourReach || DidTapUnqueuedTerrainTree(nearest);
    }

    public bool DidTapUnqueuedTerrainTree(TreeInstance terrainTree)
    {
        if (!IsTreeContainedInChoppableLand(terrainTree)) return false;
        if (!CanAffordToRemoveTree)
        {
            UIOutOfEnergy.instance.TriggerPopup();
            return false;
        }
        var tree = ConvertTerrainTreeToInteractableTree(terrainTree);
        WorkerManager.instance.QueueChopTreeTask(tree);
        tree.Host.Get<AudioClipPool>().PlayRandomClip(1);
        return true;
    }

    public InteractableTree ConvertTerrainTreeToInteractableTree(TreeInstance terrainTree)
    {
        var tree = CreateInteractableTreeFromTerrainTree(terrainTree);
        interactableTrees.Add(tree);
        tree.SetSelectedEffect();
        RemoveTerrainTree(terrainTree);
        return tree;
    }

    public void ConvertInteractableTreeBackIntoTerrainTree(InteractableTree tree)
    {
        terrain.Trees = [.. terrain.StandingTrees, tree.terrainTree];
        RemoveInteractableTree(tree);
    }

    public void CleanUpInteractableTrees()
    {
        foreach (var tree in interactableTrees.ToList())
            ConvertInteractableTreeBackIntoTerrainTree(tree);
    }

    /// <summary>The axe has struck: pays the wood, spends the energy and lets the tree fall.</summary>
    public void RemoveTree(InteractableTree tree)
    {
        if (!CanAffordToRemoveTree) throw new InvalidOperationException("This method should never be called if you're out of energy");
        var position = tree.Host.Position;
        var inventory = Account.instance.inventory;
        var kept = inventory.Credit(ItemIdentifiers.Wood, chopTreeWoodRewardAmount);
        if (!CheatManager.instance.devMode) inventory.TryModifyItemQuantity(ItemIdentifiers.Energy, -energyRequiredToRemoveTree);

        poofPrefab.Clone(position, Quaternion.Identity, Host.Parent);
        tree.BeginTreeChopAnimation();
        StructureManager.instance.PlayObstacleRemovedSound();
        UIDooberManager.instance.Deliver(ItemIdentifiers.Wood, kept, VillageCanvas.AnchoredPositionOf(position), maxDoobers: 1);

        if (numberTreesChopped <= 0) AnalyticsEventService.instance.LogCustomEvent("chopped_first_tree");
        numberTreesChopped++;
    }

    /// <summary>A land locked by its trees rests until they change.</summary>
    static void WakeLands()
    {
        foreach (var land in Land.landsById.Values) land.Wake();
    }

    /// <summary>Takes a fallen or no longer wanted tree's object away. Either may leave a chest.</summary>
    public void RemoveInteractableTree(InteractableTree tree)
    {
        if (!interactableTrees.Remove(tree)) return;
        hiddenInteractableTrees.RemoveAll(hidden => hidden == tree);
        removedObjects++;
        WakeLands();
        var position = tree.Host.Position;
        tree.Host.Destroy();
        PossiblySpawnChestAt(position.X, position.Z);
    }

    public IChestDropDecider GetChestDropDecider() => overrideChestDropDecider ?? defaultRandomizedChestDropDecider;

    public void PossiblySpawnChestAt(float x, float z)
    {
        var decider = GetChestDropDecider();
        decider.GenerateNextResult();
        if (!decider.ShouldDropChest) return;
        var (gridX, gridZ) = GridUtility.WorldPositionToGridPosition(x, z);
        var chest =
            StructureManager.instance.CreateNewStructureAtGridLocation(Structure.structureTemplatesByName[ChestName], gridX, gridZ, false);
        ((WoodChest)chest!).amountAwarded = decider.CoinAmountDropped;
    }

    /// <summary>Queued, falling and hidden trees are all saved as standing.</summary>
    public TreeSaveState GetTreeSaveState() => new()
    {
        treeInstances = [.. terrain.StandingTrees, .. interactableTrees.Select(tree => tree.terrainTree), .. hiddenTreeInstances],
        numberTreesChopped = numberTreesChopped,
    };

    public void LoadTreeSaveState(TreeSaveState saved)
    {
        terrain.Trees = saved.treeInstances;
        numberTreesChopped = saved.numberTreesChopped;
    }

    /// <summary>Before a reload: every tree goes back to the terrain, and none leaves a chest.</summary>
    public void Clear()
    {
        terrain.Trees = GetTreeSaveState().treeInstances;
        foreach (var tree in interactableTrees)
            tree.Host.Destroy();
        interactableTrees.Clear();
        hiddenInteractableTrees.Clear();
        hiddenTreeInstances.Clear();
    }

    InteractableTree CreateInteractableTreeFromTerrainTree(TreeInstance terrainTree)
    {
        var body = terrain.TreeKinds[terrainTree.KindIndex]
            .Clone(TreePositionInWorldCoordinate(terrainTree), Rotations.Yaw(Maths.ToDegrees(terrainTree.Rotation)), Host);
        body.LocalScale = new Vector3(terrainTree.WidthScale, terrainTree.HeightScale, terrainTree.WidthScale);
        var tree = body.Find<InteractableTree>()
            ?? throw new BrokenParametersException("InteractableTree component not attached to the terraintree prefab!");
        tree.terrainTree = terrainTree;
        var box = body.Find<BoxCollider>() ?? throw new BrokenParametersException("MeshColldier component must be on trees!");
        box.Enabled = true;
        return tree;
    }

    // The first that is equal to it, by a plain walk, as a list's search of trees would be compiled at the first chop.
    void RemoveTerrainTree(TreeInstance terrainTree)
    {
        var trees = terrain.Trees;
        int at = 0;
        while (at < trees.Length && trees[at] != terrainTree) at++;
        if (at == trees.Length)
        {
            terrain.Trees = trees;
            return;
        }
        var kept = new TreeInstance[trees.Length - 1];
        Array.Copy(trees, kept, at);
        Array.Copy(trees, at + 1, kept, at, kept.Length - at);
        terrain.Trees = kept;
    }
}
