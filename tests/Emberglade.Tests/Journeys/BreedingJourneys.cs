/*
 * Plays dragon breeding through the interface in its two forms: the crossbreeding menu of the
 * Breeding Grounds, where two parents fill slots, and the minigame that a Fire dragon's wish
 * opens, where a partner is picked and a reel spun. Each test seeds a village, usually with a set
 * number of breeding tokens, taps its way through, then checks tokens, eggs and what is shown. The
 * menus and managers are reached through static instances, so a player must be set up before they
 * are read. Where an outcome has to outlast the session, the test restarts before checking it.
 */
namespace Emberglade.Tests.Journeys;

public sealed class BreedingJourneys
{
    static Situation WithTokens(int tokens) => Situations.BreedingAge.Then(() => Seed.Item(Items.BreedingToken, tokens));

    static void OpenCrossbreeding(Player player) => player.Choose<UIBreedContextMenuButton>(player.Owned(StructureNames.BreedingGrounds));

    /// <summary>
    /// Returns only once the partner choice shows "LEAF", so callers can tap a partner or cancel
    /// straight away.
    /// </summary>
    static void StartBreedingGame(Player player)
    {
        player.DragonOf(Breeds.Fire).ShowThoughtBubble(MinigameNames.Breed);
        player.AnswerWish();
        player.WaitFor("LEAF");
    }

    /// <summary>
    /// The refusals come first and must leave the single token unspent, because the successful
    /// breeding further down needs it.
    /// </summary>
    [Fact]
    public void CrossbreedingNeedsTwoGrownDragonsAndCostsAToken()
    {
        using var player = Player.In(WithTokens(1));
        var (pip, fern) = (player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        var menu = UIHatcheryMenu.instance;

        OpenCrossbreeding(player);
        player.Tap(menu.breedButton);
        player.WaitFor("Choose two dragons first.", seconds: 1);
        player.ChooseParent(1, pip);
        // The same dragon offered for both slots leaves the second one empty.
        player.ChooseParent(2, pip);
        Assert.Null(menu.dragon2);
        player.Tap(player.Shown<UIDragonSelectCell>().Single(cell => cell.dragon.dragonNickname == "Drip"));
        player.WaitFor("too young");
        Assert.False(menu.breedButton.Interactable);

        player.ChooseParent(2, fern);
        player.Tap(menu.breedButton);
        player.ConfirmPlacement();
        // The parents went in as Fire then Leaf but are counted here as Leaf then Fire, so the
        // order of the pair must not matter to the count.
        Assert.Equal((0, 1), (player.Holds(Items.BreedingToken), Account.instance.NumBreedAttempts(Breeds.Leaf, Breeds.Fire)));

        // No parents are chosen this time: the answer is about tokens rather than missing dragons,
        // so the menu still holds the last couple.
        OpenCrossbreeding(player);
        player.Tap(menu.breedButton);
        player.WaitFor("Insufficient Breeding Tokens");
        player.Restart();
        // Exactly one egg after the restart shows both that the first was saved and that the
        // refused attempt added none.
        Assert.Single(Structure.Placed(StructureNames.Egg(Breeds.Lava)));
    }

    [Fact]
    public void TheSlotsForgetDragonsThatAReloadTookAway()
    {
        using var player = Player.In(WithTokens(1));
        OpenCrossbreeding(player);
        player.ChooseParent(1, player.DragonOf(Breeds.Fire));
        player.CloseMenu();

        player.Reload();
        OpenCrossbreeding(player);

        Assert.Null(UIHatcheryMenu.instance.dragon1);
        Assert.False(player.Sees(UIHatcheryMenu.instance.dragonIcon1));
    }

    [Fact]
    public void WithoutATokenTheReelDoesNotSpin()
    {
        using var player = Player.In(WithTokens(0));
        StartBreedingGame(player);

        // A partner breed that the player lacks only brings up a hint, and the choice stays open
        // for the next tap.
        player.Tap("LAVA");
        player.WaitFor("Rescue a\nLava Dragon");
        player.Tap("LEAF");
        player.WaitFor("Spin to see the result!");
        Assert.True(player.DragonOf(Breeds.Leaf).Animator.GetBool("Dancing"));
        player.Tap(UIBreedingMinigameSpinPanel.instance.spinButton);
        player.WaitFor("Insufficient Breeding Tokens");
        player.Tap("OK");
        player.Tap(UIBreedingMinigameSpinPanel.instance.closeButton);

        // The dance is checked only after the game has ended, since closing the panel does not
        // promise that it stops in the same frame.
        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying);
        Assert.False(player.DragonOf(Breeds.Leaf).Animator.GetBool("Dancing"));
        Assert.Empty(Structure.Placed(StructureNames.Egg(Breeds.Crystal)));
    }

    [Fact]
    public void OnlyTheCoupleDancesInTheShot()
    {
        using var player = Player.In(WithTokens(1));
        StartBreedingGame(player);
        var bystander = player.DragonOf(Breeds.Water);
        // About 1.4 units from the breeding dragon, close enough to be caught in the shot.
        bystander.navMeshAgent.Warp(DragonMinigameManager.instance.activeDragonMinigame!.worker.Host.Position + new Vector3(1, 0, 1));
        player.Tap("LEAF");
        player.WaitFor("Spin to see the result!");
        // It fades out of the shot rather than vanish.
        player.Wait(Clearing.FadeSeconds);
        Assert.False(bystander.Host.IsActiveInHierarchy);

        player.Tap(UIBreedingMinigameSpinPanel.instance.closeButton);
        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying);
        Assert.True(bystander.Host.IsActiveInHierarchy);
    }

    /// <summary>
    /// The frame rate differs along with the window, 1/60 s against 1/20 s a frame, and the reel
    /// must stop on the same egg at either step.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 60)]
    [InlineData(720, 1280, 20)]
    public void TheFirstSpinStopsOnTheCrystalEgg(int width, int height, float framesPerSecond)
    {
        using var player = Player.In(WithTokens(1)).Resize(width, height);
        player.FramesPerSecond = framesPerSecond;
        StartBreedingGame(player);
        player.Tap("LEAF");
        player.WaitFor("Spin to see the result!");

        player.Tap(UIBreedingMinigameSpinPanel.instance.spinButton);
        // The rays mark the end of the spin; only then is a single egg option left to read.
        player.WaitUntil(() => UIBreedingMinigameSpinPanel.instance.godrays.IsActiveSelf, seconds: 15);
        player.Wait(1);
        Assert.Equal(Breeds.Crystal, player.Shown<UIEggOption>().Single().breedingPossibility!.RewardLabel);
        Assert.True(player.Sees($"Your prize: {Breeds.Crystal}!") && !player.Sees("Spin to see the result!"));
        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying);
        player.WaitForCamera();
        player.Tap("Dragons");

        player.Restart();
        Assert.Equal((10, -46), (player.EggOf(Breeds.Crystal).gridX, player.EggOf(Breeds.Crystal).gridZ));
        Assert.Equal(0, player.Holds(Items.BreedingToken));
    }

    [Fact]
    public void TheGroundsBeckonWhileThereIsATokenAndAnEggIsKeptThoughItsMoveIsCancelled()
    {
        using var player = Player.In(WithTokens(1));
        player.BringIntoView(player.Owned(StructureNames.BreedingGrounds).Host.Position);
        var floater = player.Shown<UIBreedingGroundsFloatingDisplay>().Single();
        player.Tap(floater.Host.GetBelow<Button>());
        player.Tap("Breed");

        player.Crossbreed(player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        player.WaitForCamera();
        // Cancelling gives up only the move: the egg stays, on ground it may occupy, and the token
        // stays spent, which hides the floating display.
        player.TapNamed("Cancel Placement");

        Assert.True(player.EggOf(Breeds.Lava).CanOccupyCurrentPosition());
        Assert.False(floater.root.IsActiveSelf);
    }

    [Fact]
    public void ADragonWithNoPartnerMayGiveUp()
    {
        using var player = Player.In(Situations.WithDragon(level: 3));
        StartBreedingGame(player);

        player.Tap(UIBreedingMinigameChoosePartnerPanel.instance.cancelButton);

        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying, seconds: 5);
        // The tap succeeds only if the ordinary buttons are back within reach after the game.
        player.Tap("Dragons");
    }
}
