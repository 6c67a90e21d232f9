/*
 * Places one entrance on the island for each dungeon sheet and links it to its Dungeon and region.
 * The floater, the crumbling effect and the goblin are built once, before the loop, and shared by
 * all entrances. The link goes by the sheet's name, so the Dungeon objects and the island's
 * regions must exist before Install runs.
 */
namespace Emberglade.Content.Dungeons;

/// <summary>The dungeons' entrances in the village, with the goblins that guard them.</summary>
public static class DungeonEntrances
{
    const float GoblinScale = 1.15f;

    /// <summary>Where the guards stand, and the way they face and flee.</summary>
    static readonly (Vector3 Spot, float Yaw)[] GuardPosts = [(new(-1.6f, 0, -2), 215), (new(1.5f, 0, -2.1f), 170)];

    public static void Install(MainScene scene)
    {
        var floater = Floater();
        // Merges the layers of two effects into one, both lasting 2 seconds, so that dust and
        // repeated poofs end together.
        var crumbling = new ParticleEffect("Crumbling",
            [.. Sparks.WorkDust.Lasting(2).Layers, .. Sparks.Poof.Repeating(0.6f).Lasting(2).Layers])
            .Scaled(2).Template().Playing(Sfx.Crumble);
        var goblin = MonsterModels.Model(Bestiary.GoblinScout.Name).Scaled(GoblinScale);
        goblin.Add(new BuildingGoblin { animator = goblin.Get<Animator>() });
        // The guards at the door are what the den is about: a store's badge or a bubble nearby slides or fades off them, as off a dragon.
        var tall = MonsterModels.Height(Bestiary.GoblinScout.Name);
        // The box is centred at half the height, so it reaches from the feet to the head: a model
        // 2 high gets a box centred at 1 that is 1 wide and 1 deep.
        goblin.Add(new RefereedBody { Rank = ScreenRanks.Body, Box = new(new(0, tall / 2, 0), new(tall / 2, tall, tall / 2)) });

        foreach (var sheet in DungeonSheets.All)
        {
            // The model ignores the level it is asked for and uses level 1.
            var entrance = scene.AddStructure(
                new DungeonEntrance { dungeonId = sheet.Name, floaterPrefab = floater, crumblingVFXPrefab = crumbling },
                new StructureSheet(StructureNames.Entrance(sheet.Name), (4, 4), LevelSheet.Free, LevelSheet.Free, LevelSheet.Free)
                {
                    IsBuildable = false,
                    IsMovable = false,
                    Model = _ => Buildings.Model(StructureNames.Entrance(sheet.Name), 1),
                });
            entrance.conditionGroup = entrance.Host.AddChild("Conditions").Add<ConditionGroup>();
            // Locators and prefabs are both drawn from GuardPosts, so the two arrays keep the same
            // length when a post is added or removed.
            entrance.goblinLocators = [.. GuardPosts.Select(post => entrance.Host.AddMark("Guard Post", post.Spot, post.Yaw))];
            entrance.goblinPrefabs = [.. GuardPosts.Select(_ => goblin)];
            // Needs the looks that must already hang below viewRoot, so it can only follow
            // AddStructure.
            entrance.viewRoot.Add(new HiddenByMist
            {
                Entrance = entrance,
                Looks = entrance.viewRoot.FindChild(StructureBuilder.LooksName)!,
            });
            scene.PlaceStatic(entrance);
            // Matches by exact name on both sides: the sheet's Name against dungeonName, and its
            // Region against regionName.
            scene.Find<Dungeon>(dungeon => dungeon.dungeonName == sheet.Name).region =
                scene.Island.FindAllBelow<Region>().Find(region => region.regionName == sheet.Region);
        }
    }

    static UIDungeonEntranceFloatingDisplay Floater()
    {
        var floater = FloaterViews.Floater<UIDungeonEntranceFloatingDisplay>(
            "Dungeon Floater", FloaterViews.CalloutWidth, FloaterViews.CalloutHeight, out var face, isOverAWidePlace: true);
        floater.Host.Add(new TutorialTarget { arrowDirection = TutorialTarget.ArrowDirection.Down });
        // The callout hangs in this layer rather than on the face itself, so moving the bounceable
        // node carries the whole button along.
        floater.bounceableNode = face.AddLayer("Bounce");
        floater.bounceableNode.AddCallout(Icons.Sword, floater.OnTap);
        return floater;
    }
}
