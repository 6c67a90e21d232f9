namespace Emberglade.Playtest.Playing;

/// <summary>What a player does in the dragons' minigames.</summary>
public static class MinigameVerbs
{
    const float LongestGameSeconds = 90, GlanceSeconds = 0.1f;

    extension(Player player)
    {
        /// <summary>Plays whichever game is running to its end, and wins it. The happiness meter may then still be filling.</summary>
        public void PlayMinigame() => player.PlayMinigameUntil(() => !DragonMinigameManager.instance.IsPlaying);

        public void PlayMinigameUntil(Func<bool> isDone)
        {
            player.World.MakeCurrent();
            for (var deadline = Time.Now + LongestGameSeconds; !isDone(); player.Wait(GlanceSeconds))
            {
                if (Time.Now > deadline) throw player.Failure("The minigame does not end.");
                player.MakeAMove();
            }
        }

        /// <summary>Gives a dragon a wish, agrees to it, and waits until the camera has closed in and the play begins.</summary>
        public DragonMinigame StartMinigame(string identifier, Dragon dragon)
        {
            player.BringIntoView(dragon.GetUIAnchor() + Vectors.Up);
            dragon.ShowThoughtBubble(identifier);
            var minigame = player.AnswerWish(dragon);
            player.WaitUntil(() => SupergameCameraManager.instance.IsLerping);
            player.WaitUntil(() => minigame.CurrentStep is { hasBegun: true }
                and not (LerpWorkerCameraMinigameStep or MinigameSettingMinigameStep or AnimationMinigameStep or InstantMinigameStep));
            player.Step(2);
            return minigame;
        }

        /// <summary>Moves the mouse to and fro once, with its button as it is.</summary>
        public void Rub()
        {
            var stroke = Vector2.UnitX * player.World.ScreenSize.X / 12;
            player.Glide(player.ScreenCenter + 2 * stroke);
            player.Glide(player.ScreenCenter + stroke / 2);
        }

        /// <summary>Taps the middle of the ring that is shown.</summary>
        public void TapPrompt() => player.TapAt(player.Shown<UIDragonMinigameTapPrompt>().Single().Host.Position.XY());

        /// <summary>Pulls the waffle back and flicks it, at so many degrees above the horizontal. Returns as it leaves the hand.</summary>
        public void FlickWaffle(float degrees = 27, float seconds = 0.13f)
        {
            var thrower = player.World.FindAll<DragonFeedingInputController>().Single();
            player.WaitUntil(() => thrower.IsReady);
            var waffle = thrower.foodSpawnPoint.Position;
            var course = Vectors.Forward.Rotated(Rotations.Euler(-degrees, 0, 0));
            player.PressAt(player.PointOn(waffle));
            player.Glide(player.PointOn(waffle - course * 0.5f));
            player.Glide(player.PointOn(waffle + course), seconds);
            player.Release();
        }

        /// <summary>A note of the dance that shines white, if any does.</summary>
        public NoteObject? LitNote() => player.Shown<NoteObject>().Find(note => note.Host.Get<Image>().Color == Color.White);

        /// <summary>Opens one of the scenes on the developer's panel.</summary>
        public void OpenSideshow(string button)
        {
            player.Step(2);
            player.Tap("Dev");
            player.Tap(button);
            player.Step(2);
        }

        /// <summary>Swipes the fetch prototype's ball up the screen.</summary>
        public void ThrowBall() => player.Drag(player.FindNamed("Ball"), Vector2.UnitY * player.World.ScreenSize.Y / 3);

        void MakeAMove()
        {
            if (player.Shown<TimingButton>().Count > 0)
            {
                if (player.LitNote() is { } note) player.TapAt(note.Host.Position.XY());
            }
            else if (player.World.FindAll<DragonFeedingInputController>() is [var thrower])
            {
                if (thrower.IsReady) player.FlickWaffle();
            }
            else if (player.Shown<UIPetMenu>().Count > 0)
            {
                player.PressAt(player.ScreenCenter);
                player.Rub();
                player.Release();
            }
            else if (player.Shown<UIDragonMinigameTapPrompt>().Count > 0)
            {
                player.TapPrompt();
            }
            else if (player.ChooseButton() is { } button)
            {
                player.Tap(button);
            }
        }

        Component? ChooseButton()
        {
            if (player.Shown<UIGuessingGamePanel>() is [var quiz]) return quiz.choiceButtons[quiz.correctChoicePosition];
            if (player.Shown<UIDragonLevelUpPanel>() is [var levelUp]) return levelUp.Host.GetBelow<Button>();
            if (player.Shown<UIBreedingMinigameChoosePartnerPanel>() is [var choice]) return player.ChoosePartner(choice);
            if (player.Shown<UIBreedingMinigameSpinPanel>() is not [var reel]) return null;

            var button = player.Holds(Items.BreedingToken) > 0 ? reel.spinButton : reel.closeButton;
            return button.Interactable && player.CanTap(button.Host) ? button : null;
        }

        Component ChoosePartner(UIBreedingMinigameChoosePartnerPanel choice)
        {
            if (choice.Host.FindAllBelow<UIDragonOption>().Find(cell => Dragon.FirstOfBreed(cell.DragonClass) is not null) is not { } owned)
                return choice.cancelButton.Get<Button>();
            player.ScrollTo(owned.Host);
            return owned;
        }
    }
}
