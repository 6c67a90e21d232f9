namespace Emberglade.Playtest.Playing;

/// <summary>What a player does with the land: chopping, opening chests and lifting fog.</summary>
public static class IslandVerbs
{
    extension(Player player)
    {
        /// <summary>The choppable tree nearest to a point, by default the plaza.</summary>
        public Vector3 NearestTree(Vector3? near = null)
        {
            player.World.MakeCurrent();
            var trees = TreeManager.instance;
            return trees.SortedListOfReachableTerrainTreesByDistanceFromPoint(near ?? IslandPlan.Plaza) is [var nearest, ..]
                ? trees.TreePositionInWorldCoordinate(nearest)
                : throw player.Failure("No tree can be chopped.");
        }

        /// <summary>Drags a point of the ground into view and taps it.</summary>
        public void TapGround(Vector3 point)
        {
            player.BringIntoView(point);
            player.Tap(point);
        }

        /// <summary>Waits until no tree is queued or falling.</summary>
        public void WaitForChopping() => player.WaitUntil(() => TreeManager.instance.interactableTrees.Count == 0, seconds: 120);

        /// <summary>Fells a tree, by default the one nearest the plaza, first waiting for energy if there is none.</summary>
        public void Chop(Vector3? tree = null)
        {
            var position = tree ?? player.NearestTree();
            player.World.MakeCurrent();
            while (!TreeManager.instance.CanAffordToRemoveTree)
                player.SkipTime(TimeSpan.FromMinutes(5));
            var chopped = TreeManager.instance.numberTreesChopped;
            player.TapGround(position);
            player.WaitForChopping();
            if (TreeManager.instance.numberTreesChopped == chopped) throw player.Failure($"The tree at {position} did not fall.");
        }

        /// <summary>Fells every tree on a land, and opens the chests that they leave.</summary>
        public void ClearLand(GridPoint land)
        {
            player.World.MakeCurrent();
            while (Island.TreesOn(land) is [var tree, ..])
                player.Chop(tree);
            player.OpenChests();
            player.Step(4);
        }

        public void OpenChests()
        {
            player.World.MakeCurrent();
            foreach (var chest in Structure.Placed(StructureNames.WoodChest).ToList())
            {
                player.TapBubble(chest, player.World.FindAll<ChestBubble>().Single(bubble => bubble.Chest == chest));
                player.WaitUntil(() => chest.IsDestroyed, seconds: 2);
            }
        }

        public void TapFogFloater(string region)
        {
            player.World.MakeCurrent();
            var floater = Island.FloaterOf(region);
            player.BringIntoView(floater.land.Host.Position);
            player.Tap(floater.background);
        }

        /// <summary>Pays for a region's reveal, which starts its timer.</summary>
        public void StartReveal(string region)
        {
            player.TapFogFloater(region);
            player.Tap(UIRegionRevealMenu.instance.revealButton);
        }

        /// <summary>Lets a paid region's timer run out, taps its floater, and watches the fog lift.</summary>
        public void FinishReveal(string name)
        {
            player.World.MakeCurrent();
            var region = Region.regionsByName[name];
            var wait = region.revealTimeRemaining ?? throw player.Failure($"{name} has not been paid for.");
            if (wait > TimeSpan.Zero) player.SkipTime(wait + TimeSpan.FromSeconds(1));
            player.Step(3);
            player.TapFogFloater(name);
            player.WaitUntil(() => region.IsRevealed);

            // The camera moves once more, shortly after the mist has gone.
            player.Wait(.5f);
            player.WaitForCamera();
        }
    }
}
