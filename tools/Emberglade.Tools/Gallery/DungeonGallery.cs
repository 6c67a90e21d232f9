namespace Emberglade.Tools.Gallery;

/// <summary>Each dungeon as it is fought through, and the screens around a run.</summary>
sealed class DungeonGallery : IGalleryArea
{
    static DungeonManager Run => DungeonManager.instance;

    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. DungeonSheets.All.Select((sheet, index) => new Scenario($"dungeon-{index + 1}", camera => Fight(camera, sheet, Breeds.All[index]))),
    ];

    static void Fight(Photographer camera, DungeonSheet sheet, string breed)
    {
        using var player = Player.In(Situations.NewVillage);
        player.Resize((int)camera.Size.X, (int)camera.Size.Y);
        player.DropIntoDungeon(sheet.Name, breed, sheet.HeroLevel);
        var fighter = new Fighter(player) { UsesUltimate = false };
        Take("first-room", () => IsAnyWarningShown() && Run.GetDungeonDestructionPercentage() > 0);
        Take("door", () => Run.isCurrentRoomFinished && Actor.Player!.Position.Z > 5);
        Take("second-room", () => Run is { currentRoom: 2, currentSpawnTriggerSequence.triggerIndex: 1 } && IsAnyWarningShown());
        fighter.FightUntil(Run.IsInBossRoom);
        player.Wait(4);
        camera.Take(player.World, "banner");
        Take("boss", () => Run.canEnemiesAct && Run.boss!.health!.Fraction < 0.55f);
        Take("chest", () => Run.currentEnvironmentBase!.GetBelow<VictoryChest>().IsOpen, after: 1);

        void Take(string moment, Func<bool> condition, float after = 0)
        {
            fighter.FightUntil(condition);
            player.Wait(after);
            camera.Take(player.World, moment);
        }
    }

    static bool IsAnyWarningShown() => SpawnManager.instance.Host.FindAllBelow<DangerZone>().Exists(zone => zone is { IsShown: true, Remaining: < 0.35f });
}
