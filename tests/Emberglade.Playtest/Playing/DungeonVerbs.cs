namespace Emberglade.Playtest.Playing;

/// <summary>What a player does to get into a dungeon and out again. <see cref="Fighter"/> does what lies between.</summary>
public static class DungeonVerbs
{
    extension(Player player)
    {
        public DungeonEntrance EntranceOf(string dungeon) => player.Owned<DungeonEntrance>(StructureNames.Entrance(dungeon));

        /// <summary>Picks a breed on the open start menu.</summary>
        public void ChooseDragon(string breed)
        {
            var card = TutorialTarget.WithTag($"{breed} start dungeon menu select dragon option").Single().Host;
            var portrait = card.Get<UIStartDungeonMenuSelectDragonOption>().dragonOption;
            player.ScrollTo(portrait);
            player.Tap(portrait);
        }

        /// <summary>Starts from the open menu, and waits until the dungeon is in view.</summary>
        public void StartRun(string breed)
        {
            player.ChooseDragon(breed);
            player.Tap(UIStartDungeonMenu.instance.actionButtonSection);
            player.WaitUntil(() => !UIIntermediateLoadingScreen.instance.IsCovering);
        }

        /// <summary>Taps a ready entrance and starts a run.</summary>
        public void EnterDungeon(string dungeon, string breed)
        {
            player.TapStructure(player.EntranceOf(dungeon));
            player.StartRun(breed);
        }

        /// <summary>Confirms the result panel.</summary>
        public void LeaveDungeon()
        {
            player.WaitFor("Continue");
            player.Tap("Continue");
        }

        public void GiveUp()
        {
            player.Tap(Icons.Pause);
            player.Tap("Give up");
        }

        /// <summary>Enters, fights and goes home. Says whether the run was won.</summary>
        public bool PlayDungeon(string dungeon, string breed)
        {
            player.EnterDungeon(dungeon, breed);
            return player.PlayDungeon();
        }

        /// <summary>Fights the run that has begun and goes home, calling back after every frame of the fight. Says whether it was won.</summary>
        public bool PlayDungeon(Action? eachFrame = null)
        {
            var isWon = new Fighter(player) { EachFrame = eachFrame }.Finish();
            player.LeaveDungeon();
            return isWon;
        }

        /// <summary>A shortcut past the entrance and the loading screen, for tests and pictures of the fight itself.</summary>
        public Actor DropIntoDungeon(string dungeon, string breed = Breeds.Fire, int level = 1)
        {
            player.World.MakeCurrent();
            GameMode.instance.supergame.SetActive(false);
            GameMode.instance.minigame.SetActive(true);
            var (run, hero) = (DungeonManager.instance, new Hero("", level, 1));
            run.playerSpawner.spawnedTemplate = HeroAvatars.Build(breed, level, "");
            (run.playerSpawner.basePower, run.playerSpawner.maxHealth) = (hero.might, hero.maxHealth);
            run.StartDungeon(Dungeon.dungeonsByName[dungeon]);
            player.Step(2);
            return Actor.Player!;
        }
    }
}
