using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Journeys;

/// <summary>Nothing on screen covers anything, in every shape of window.</summary>
public sealed class CoverJourneys
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1920, 1080 }, { 1024, 768 }, { 720, 1280 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void BubblesOverAVillageKeepOutOfTheHudAndOfEachOther(int width, int height)
    {
        using var player = Player.In(Situations.WorkingVillage);
        player.Resize(width, height);
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.Select(player.Owned(Warehouse));
        player.Wait(0.5f);
        player.FailOnOverlaps();
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnEggsTimerKeepsOffTheDragonsNames(int width, int height)
    {
        using var player = Player.In(Situations.BreedingAge.Then(() => Seed.Building(Egg(Breeds.Lava))));
        player.Resize(width, height);
        player.TapFloater(player.EggOf(Breeds.Lava).floaterInstance!);
        player.Wait(2);
        player.TapAt(player.ScreenCenter);
        player.Wait(8);
        player.FailOnOverlaps();
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheGuidesBubbleKeepsOffTheHealthBarsAndTheDamage(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage);
        player.Resize(width, height);
        var sheet = DungeonSheets.All[0];
        player.DropIntoDungeon(sheet.Name, Breeds.All[0], sheet.HeroLevel);
        int looks = 0;
        new Fighter(player) { UsesUltimate = false }.FightUntil(() =>
        {
            if (UIBattleSpeechBubble.instance.root.IsActiveSelf && looks++ % 10 == 0) player.FailOnOverlaps();
            return DungeonManager.instance.GetDungeonDestructionPercentage() > 0.3f;
        });
        Assert.True(looks > 0, "The guide never spoke.");
    }
}
