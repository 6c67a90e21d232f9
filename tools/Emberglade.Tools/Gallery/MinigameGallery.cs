/*
 * Plays the minigames with scripted input and pictures their prompts, key moments, cheers and
 * camera glides. The Games table drives most of it: a row names a game, the breed that plays it
 * and a script, and the same rows feed both the played scenarios and the glides. Most scripts
 * bring the game to its moment and then hand over to Watch, which steps time and takes the
 * pictures. The scenario carries on from whatever step the script leaves, so a script must not run
 * past the celebration.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>Every minigame at its key moments, with a hatchling and with an adult.</summary>
sealed class MinigameGallery : IGalleryArea
{
    /// <summary>
    /// Pauses run from one picture to the next, not from the start: 1.9, 0.3 and 1.1 for LevelUp
    /// give pictures at about 1.9, 2.2 and 3.3 seconds. LookAtMe has an empty script, so it adds no
    /// picture between prompt and cheer.
    /// </summary>
    static readonly (string Id, string Breed, Action<Player, Action<string>> Play)[] Games =
    [
        (MinigameNames.Pet, Breeds.Fire, Stroke),
        (MinigameNames.Bathe, Breeds.Leaf, Stroke),
        (MinigameNames.HighFive, Breeds.Water, (player, shoot) => TapAndWatch(player, shoot, 0.3f)),
        (MinigameNames.Sleep, Breeds.Fire, (player, shoot) => TapAndWatch(player, shoot, 2.6f)),
        (MinigameNames.TargetPractice, Breeds.Water, (player, shoot) => TapAndWatch(player, shoot, 0.75f, 0.3f)),
        (MinigameNames.Zoomies, Breeds.Storm, (player, shoot) => TapAndWatch(player, shoot, 0.5f)),
        (MinigameNames.LookAtMe, Breeds.Crystal, (_, _) => { }),
        (MinigameNames.FavouriteColour, Breeds.Leaf, Answer),
        (MinigameNames.Element, Breeds.Storm, Answer),
        (MinigameNames.WaffleToss, Breeds.Water, Toss),
        (MinigameNames.Dance, Breeds.Fire, (player, shoot) => Watch(player, shoot, 5.2f)),
        (MinigameNames.Breed, Breeds.Fire, Court),
        (MinigameNames.LevelUp, Breeds.Crystal, (player, shoot) => Watch(player, shoot, 1.9f, 0.3f, 1.1f)),
    ];

    public IEnumerable<GalleryEntry> Entries() =>
        [.. Played(), new Scenario("minigame-glide", camera => Glide(camera, Situations.AllBreedsAt(2))),
            new Scenario("minigame-glide-young", camera => Glide(camera, Situations.WithDragon(level: 2))),
            new Scenario("minigame-glide-theatre", camera => Glide(camera, Situations.AllBreedsAt(2), MinigameNames.LookAtMe)),
            new Scenario("minigame-glide-woods", camera => Glide(camera, Situations.AllBreedsAt(2), MinigameNames.WaffleToss, Woods)),
            .. Glides(),
            new Scenario("minigame-lost", Lost),
            new Scenario("minigame-sideshows", Sideshows)];

    /// <summary>
    /// Crosses the table with both ages, so its 13 rows make 26 scenarios.
    /// </summary>
    static IEnumerable<GalleryEntry> Played() =>
        from game in Games
        from isAdult in (bool[])[false, true]
        select new Scenario($"minigame-{game.Id.ToLowerInvariant().Replace(' ', '-')}-{(isAdult ? "adult" : "hatchling")}", camera =>
        {
            // Hatchlings play at level 2 and adults at level 5, except that the adult in LevelUp
            // starts at 4.
            using var player = camera.Fit(Player.In(Situations.AllBreedsAt(!isAdult ? 2 : game.Id == MinigameNames.LevelUp ? 4 : 5)));
            var minigame = player.StartMinigame(game.Id, player.DragonOf(game.Breed));
            camera.TakeAfter(0.6f, player, "1-prompt");
            game.Play(player, moment => camera.Take(player.World, $"2-{moment}"));
            // The cheer is pictured for hatchlings only, and only in games with a celebration
            // step; in the others the wait below would be for a step that does not come.
            if (isAdult || !minigame.steps.OfType<CelebrationMinigameStep>().Any()) return;

            player.PlayMinigameUntil(() => minigame.CurrentStep is CelebrationMinigameStep);
            camera.TakeAfter(0.5f, player, "3-cheer");
        });

    /// <summary>Where a dragon strolls deep in the Whispering Woods, among trees on every side.</summary>
    static Vector3 Woods => IslandPlan.CenterOf((2, 2));

    /// <summary>
    /// Into a close-up and out again, in a grown village and in a young one whose mist lies near, for the game with the tallest props, and
    /// from deep in the woods.
    /// </summary>
    static void Glide(Photographer camera, Situation village, string game = MinigameNames.HighFive, Vector3? place = null)
    {
        using var player = camera.Fit(Player.In(village));
        var dragon = player.DragonOf(Breeds.Fire);
        // If no open ground is found near the place, the dragon stays where it is and the scene
        // goes on from there.
        if (place is { } near && NavWorld.Current.TrySample(near, 3, out var open)) dragon.viewRoot.Position = open;
        player.BringIntoView(dragon.GetUIAnchor() + Vectors.Up);
        // The bubble must be up before AnswerWish, which answers the wish it shows.
        dragon.ShowThoughtBubble(game);
        player.AnswerWish(dragon);
        Follow("in");
        Follow("out");

        void Follow(string way)
        {
            // Plays on until a glide begins. The first call returns only when its glide is over,
            // so the second one catches the way out.
            player.PlayMinigameUntil(() => SupergameCameraManager.instance.IsLerping);
            // The number of pictures depends on the length of the glide: one of a second gives
            // about seven, at 0, 0.15 and so on up to 0.9.
            for (var shot = 1; SupergameCameraManager.instance.IsLerping; shot++, player.Wait(0.15f))
                camera.Take(player.World, $"{way}-{shot}");
        }
    }

    /// <summary>The shares of a glide at which its start, middle and end are pictured.</summary>
    static readonly float[] GlideMoments = [0.15f, 0.5f, 0.85f];

    /// <summary>Every game's glide in and out at its start, middle and end, played out in the open deep in the woods.</summary>
    static IEnumerable<GalleryEntry> Glides() =>
        from game in Games
        select new Scenario($"minigame-glides-{game.Id.ToLowerInvariant().Replace(' ', '-')}", camera =>
        {
            using var player = camera.Fit(Player.In(Situations.AllBreedsAt(game.Id == MinigameNames.LevelUp ? 4 : 2)));
            var dragon = player.DragonOf(game.Breed);
            if (NavWorld.Current.TrySample(Woods, 3, out var open)) dragon.viewRoot.Position = open;
            player.BringIntoView(dragon.GetUIAnchor() + Vectors.Up);
            dragon.ShowThoughtBubble(game.Id);
            player.AnswerWish(dragon);
            Follow("in");
            Follow("out");

            void Follow(string way)
            {
                player.PlayMinigameUntil(() => SupergameCameraManager.instance.IsLerping);
                foreach (var (index, share) in GlideMoments.Index())
                {
                    // If there is no blend any more, the pattern fails to match and the wait ends,
                    // so a glide that finishes early cannot hang the scenario.
                    player.WaitUntil(() => SupergameCameraManager.instance.Blend is not { Share: var done } || done >= share);
                    camera.Take(player.World, $"{way}-{index + 1}");
                }
                // The last picture falls at 85% of the glide. Without waiting out the rest, the
                // next Follow would take this same glide for the way out.
                player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
            }
        });

    static void Lost(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.AllBreedsAt(3)));
        player.StartMinigame(MinigameNames.LookAtMe, player.DragonOf(Breeds.Crystal));
        // This tap in the middle of the screen is what loses the game.
        player.TapAt(player.ScreenCenter);
        Watch(player, moment => camera.Take(player.World, moment), 0.7f);
    }

    static void Sideshows(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.NewVillage.InDevelopment()));
        player.OpenSideshow("Feeding scene");
        player.FlickWaffle(seconds: 1);
        player.Tap("Tools");
        Shoot("feeding", 1);
        player.Tap("Leave");

        player.OpenSideshow("Prototypes");
        Shoot("village", 1);
        player.Tap("High five");
        Shoot("high-five", 2.5f);
        player.TapNamed("High Five Prompt");
        // The next game's button is not there until this one is over, so its label is awaited
        // before it is tapped.
        player.WaitFor("Fetch");
        player.Tap("Fetch");
        Shoot("fetch", 2);
        player.ThrowBall();
        Shoot("fetching", 2.2f);
        player.WaitFor("Zoomies");
        player.Tap("Zoomies");
        player.Wait(2);
        player.TapAt(player.FindNamed("Ring").Position.XY());
        Shoot("zoomies", 0.3f);

        void Shoot(string moment, float seconds) => camera.TakeAfter(seconds, player, moment);
    }

    static void Stroke(Player player, Action<string> shoot)
    {
        player.PressAt(player.ScreenCenter);
        for (var stroke = 0; stroke < 3; stroke++) player.Rub();
        // Taken with the pointer still down, since releasing it would end the stroke.
        shoot("stroking");
        player.Release();
    }

    static void TapAndWatch(Player player, Action<string> shoot, params float[] pauses)
    {
        player.TapPrompt();
        Watch(player, shoot, pauses);
    }

    static void Answer(Player player, Action<string> shoot)
    {
        player.PlayMinigameUntil(() => player.Sees("CORRECT"));
        Watch(player, shoot, 0.6f);
    }

    static void Court(Player player, Action<string> shoot)
    {
        player.PlayMinigameUntil(() => player.Sees("Spin to see"));
        Watch(player, shoot, 0.6f);
    }

    /// <summary>
    /// One throw seen three times, about 0.25, 0.55 and 0.9 seconds after the flick.
    /// </summary>
    static void Toss(Player player, Action<string> shoot)
    {
        player.FlickWaffle(degrees: 38);
        Watch(player, shoot, 0.25f, 0.3f, 0.35f);
    }

    /// <summary>
    /// Each pause starts where the last picture left off. The deadline is checked before each step,
    /// so a picture falls on the first step at or past it, and a pause of zero shoots at once.
    /// Emitters are looked up anew at each step, which takes in those that appear midway.
    /// </summary>
    static void Watch(Player player, Action<string> shoot, params float[] pauses)
    {
        foreach (var (index, seconds) in pauses.Index())
        {
            // Particles are born only when they are looked at, so a trail has to be watched as it forms.
            for (var until = Time.Now + seconds; Time.Now < until; player.Step())
                foreach (var emitter in player.World.FindAll<ParticleEmitter>()) emitter.Particles(emitter.Host.WorldMatrix);
            shoot($"playing-{index + 1}");
        }
    }
}
