namespace Emberglade.Tests.Journeys;

/// <summary>What names a dragon stays by it, in every shipped village and every shape of window.</summary>
public sealed class LabelJourneys
{
    /// <summary>Every shipped village with dragons in it, in each shape of window.</summary>
    public static TheoryData<string, int, int> Villages
    {
        get
        {
            var villages = new TheoryData<string, int, int>();
            foreach (var name in (string[])[nameof(Situations.MidGame), nameof(Situations.BusyMidGame), nameof(Situations.LateGame),
                         nameof(Situations.BusyLateGame), nameof(Situations.WishingHatchling), nameof(Situations.BreedingAge)])
                foreach (var size in CoverJourneys.Sizes)
                    villages.Add(name, (int)size[0], (int)size[1]);
            return villages;
        }
    }

    /// <summary>
    /// Each dragon and egg is brought into view in turn while the dragons stroll: every name plate shown lies within about its own
    /// height of where it would stand alone, over its own dragon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Villages))]
    public void EveryNameStaysByItsDragon(string situationName, int width, int height)
    {
        var situation = (Situation)typeof(Situations).GetProperty(situationName)!.GetValue(null)!;
        using var player = Player.In(situation).Resize(width, height);
        List<Vector3> subjects = [.. Dragon.dragonsByGuid.Values.Select(dragon => dragon.viewRoot.Position),
            .. player.World.FindAll<DragonEgg>().Where(egg => egg.viewRoot.IsActiveInHierarchy).Select(egg => egg.Host.Position)];
        int plates = 0;
        foreach (var subject in subjects)
        {
            player.BringIntoView(subject);
            for (int look = 0; look < 4; look++)
            {
                player.Wait(0.5f);
                plates += AssertNamesByTheirDragons(player);
            }
        }
        Assert.True(plates > 0, "No name plate was shown.");
    }

    /// <summary>
    /// Fern stands at each spot around Pip, in world units: wherever their names would meet, one gives way by stacking over the other
    /// or fades, both stay over their own dragons, and in many spots both are read: where the taller's name stands just over the
    /// shorter's, the shorter's can neither rise past it nor sink onto the taller's face.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TwoDragonsSideBySideKeepTheirNamesOverThemselves(int width, int height)
    {
        using var player = Player.In(Situations.MidGame).Resize(width, height);
        var (pip, fern) = (player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        // Open ground, off the buildings' bubbles.
        var spot = new Vector3(9, 0, -55);
        player.BringIntoView(spot);
        int met = 0, bothRead = 0;
        for (float x = -3; x <= 3; x += 0.5f)
            for (float z = -1; z <= 1; z += 1)
            {
                pip.navMeshAgent.Warp(spot);
                fern.navMeshAgent.Warp(spot + new Vector3(x, 0, z));
                player.Step(3);
                var (mine, theirs) = (pip.dragonFloater.root.Get<Refereed>(), fern.dragonFloater.root.Get<Refereed>());
                var (homeOfMine, homeOfTheirs) = (Home(mine), Home(theirs));
                if (!homeOfMine.Overlaps(homeOfTheirs)) continue;
                met++;
                Assert.False(!mine.IsFaded && !theirs.IsFaded && mine.Host.Rect.ScreenArea.Overlaps(theirs.Host.Rect.ScreenArea),
                    $"With Fern {x}, {z} from Pip, the names at {mine.Host.Rect.ScreenArea} and {theirs.Host.Rect.ScreenArea} overlap.");
                AssertNamesByTheirDragons(player);
                if (!mine.IsFaded && !theirs.IsFaded) bothRead++;
                player.FailOnOverlaps();
            }
        Assert.True(met > 0, "The names never met.");
        Assert.True(bothRead * 3 > met, $"Of {met} spots where the names met, both were read in {bothRead}.");
    }

    static Camera VillageCamera => IVillageCamera.instance.camera;

    static Area Home(Refereed element)
    {
        var area = element.Host.Rect.ScreenArea;
        return new(area.X - element.Nudge.X, area.Y - element.Nudge.Y, area.Width, area.Height);
    }

    /// <returns>How many plates were shown.</returns>
    static int AssertNamesByTheirDragons(Player player)
    {
        int shown = 0;
        foreach (var dragon in Dragon.dragonsByGuid.Values)
        {
            var plate = dragon.dragonFloater.root.Get<Refereed>();
            if (!player.Sees(dragon.dragonFloater.nameLabel) || plate.IsFaded) continue;
            shown++;
            var area = plate.Host.Rect.ScreenArea;
            var trunk = VillageCamera.ScreenAreaOf(dragon.viewRoot.Get<RefereedBody>().Box, dragon.viewRoot.WorldMatrix);
            Assert.True(plate.Nudge.Length() <= area.Height * 1.25f,
                $"{dragon.dragonNickname}'s name at {area} was slid {plate.Nudge} from its dragon at {trunk}.");
            Assert.True(area.Center.X >= trunk.X && area.Center.X <= trunk.Max.X,
                $"{dragon.dragonNickname}'s name at {area} stands off its dragon at {trunk}.");
        }
        return shown;
    }
}
