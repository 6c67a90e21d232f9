/*
 * Fills the island's terrain with trees and sets up their felling and the chest structure. Install
 * makes one template per tree model and places the instances that TreesOn derives from TreePlan
 * and the land's biome; TreeManager gets the same terrain and the amounts to pay. It must run
 * before LandBuilder.Install, which looks the terrain up in the scene.
 */
namespace Emberglade.Content.Village.Geography;

/// <summary>The choppable trees, what they pay, and the chests that they leave.</summary>
public static class Forest
{
    const int EnergyPerTree = 1, WoodPerTree = 10;
    const int FewestCoins = 5, MostCoins = 20, CoinsOfARestoredChest = 10;
    /// <summary>
    /// The clips find the parts of a tree by these names, so Template must give its meshes the same
    /// ones.
    /// </summary>
    const string Crown = "Crown", Ring = "Ring";

    static readonly Material Marked = Material.Foliage with { Tint = new(1.6f, 1.15f, .7f), Glow = .45f };

    static readonly Mesh MarkerRing = Shape.Mesh("Tree Marker", ring => ring.Disc(new(0, .04f, 0), 1, 0xFFE066, sides: 24, hole: .8f));

    /// <summary>
    /// A falling crown reaches 84 degrees halfway through the clip, having passed 21 at a quarter,
    /// bounces back by up to 10 and then shrinks away. Gone holds it at size 0, so a felled tree
    /// stays out of sight.
    /// </summary>
    static readonly AnimationGraph Chopping = new AnimationGraph()
        .State(new AnimationClip("Marked", .7f, pose => pose
            .Stretch(Crown, .16f * pose.Wobble(0, 1)).Turn(Crown, z: 5 * pose.Wobble(0, 1, cycles: 3))
            .Show(Ring).Scale(Ring, Ease.OutBack(pose.During(0, .4f)))))
        .OnTrigger(InteractableTree.FallTrigger, new AnimationClip("Falling", 1, pose => pose
            .Turn(Crown, x: 84 * Ease.InQuad(pose.During(0, .5f)) - 10 * pose.Arc(.5f, .72f))
            .Scale(Crown, 1 - Ease.InQuad(pose.During(.7f, 1))).Show(Ring, false)), then: "Gone", fade: 0)
        .With(new TreeFallStateCompleteBehavior())
        .State(new AnimationClip("Gone", 1, pose => pose.Scale(Crown, 0)));

    public static void Install(MainScene scene)
    {
        var grid = Coast.Grid;
        var ground = scene.Island.AddChild("Terrain", grid.Min.OnGround());
        var terrain = ground.Add(new Terrain { Size = grid.Size.OnGround(1), TreeKinds = [.. TreeModels.All.Select(Template)] });
        terrain.Trees = [.. IslandPlan.Lands.SelectMany(TreesOn)];

        // Wider than the grid, so that a drag can also begin on the sea.
        ground.Add(new BoxCollider { Center = (grid.Size / 2).OnGround(-.5f), Size = (grid.Size * 4).OnGround(1), IsTrigger = true });

        scene.Island.AddChild("Trees").Add(new TreeManager
        {
            terrain = terrain,
            poofPrefab =
                new ParticleEffect("Felling", [.. Sparks.Dust.Layers, .. Sparks.WoodChips.Layers, .. Sparks.Leaves.Layers]).Template(),
            energyRequiredToRemoveTree = EnergyPerTree,
            chopTreeWoodRewardAmount = WoodPerTree,
            minCoinPerChest = FewestCoins,
            maxCoinPerChest = MostCoins,
        });
        // The default model is looked up among the buildings by name, so this sheet brings its
        // own.
        scene.AddStructure(
            new WoodChest { itemIdentifier = Items.Coin, amountAwarded = CoinsOfARestoredChest },
            new StructureSheet(StructureNames.WoodChest, (1, 1), LevelSheet.Free)
            {
                IsBuildable = false,
                IsMovable = false,
                Height = 1,
                Icon = Icons.Chest,
                Model = _ => ForestChest.Model(),
            }).Host.Add(new ChestBubble.Owner { Template = ChestBubble.Template() });
    }

    static IEnumerable<TreeInstance> TreesOn(GridPoint land)
    {
        // Seeded by the land, so the trees are the same on every run. The draws below must keep
        // their order, or the trees change.
        var dice = new Dice(land.X * 101 + land.Y);
        foreach (var spot in TreePlan.On(land))
        {
            // A land without a region has no spots, so there is a sheet whenever this runs.
            var kind = dice.Pick(RegionSheet.At(land)!.Biome.Trees);
            var size = dice.Range(.68f, 1.08f);
            var tint = new Color(dice.Range(.88f, 1), dice.Range(.92f, 1), dice.Range(.88f, 1));
            // Places are shares of the terrain's size: a tree midway across the grid gets .5.
            var place = ((spot.XZ() - Coast.Grid.Min) / Coast.Grid.Size).OnGround();
            yield return new(place, size, size * dice.Range(.92f, 1.12f), dice.Range(0f, MathF.Tau),
                tint, Array.IndexOf(TreeModels.All, kind));
        }
    }

    static SceneObject Template(Mesh model)
    {
        var tree = new SceneObject(model.Name);
        // The model is one mesh, so the fall tips the whole tree and not just its top.
        tree.AddMesh(model, Material.Foliage, name: Crown)
            .Host.Add(new SelectedTreeComponentMaterialSwapper { selectedObjectMaterials = [Marked] });
        tree.AddMesh(MarkerRing, Material.Overlay, name: Ring, castsShadows: false).Host.SetActive(false);
        tree.Add<InteractableTree>();
        tree.Add(new BoxCollider { Center = new(0, 1.6f, 0), Size = new(1.3f, 3.2f, 1.3f), IsTrigger = true, Enabled = false });
        tree.Add(new Animator { Controller = Chopping, KeepsStateWhenDisabled = true });
        tree.AddSounds(Sfx.Rustle);
        return tree;
    }
}
