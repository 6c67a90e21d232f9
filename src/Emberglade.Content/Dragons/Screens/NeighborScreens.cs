/*
 * Sets up the visit to the neighbour: the scripted sequence, its manager, Oriel's model and the
 * visit's screen. AddTo builds the world side first, because the widgets call into the script and
 * the manager. It then hands the task card, the home button and the greeting, all hidden, to the
 * script, which holds them for its stages. TaskSpeaker watches the script's state each frame and
 * changes the face on the task card to match.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>What the player sees at Oriel's: her greeting, the task, and the way home.</summary>
public static class NeighborScreens
{
    /// <summary>Beside her fountain.</summary>
    static readonly Vector3 OrielsPlace = new(43, 0, -47.5f);

    public static void AddTo(MainScene scene)
    {
        var visit = scene.Village.AddChild("Neighbor Visit");
        // The manager takes the script as its activity sequence, so the script has to be created
        // first.
        var script = visit.Add(new VisitingNeighborActivitySequence { dragonMinigameIdentifier = MinigameNames.Pet });
        var manager = visit.Add(new VisitingNeighborManager { activitySequence = script });
        var oriel = visit.AddChild(PeopleModels.Model(People.Oriel));
        (oriel.Position, oriel.Rotation) = (OrielsPlace, Rotations.Yaw(VillageView.TowardViewer));
        // Sits on the parent and not on Oriel, so that switching her off does not also stop the
        // component that must bring her back.
        visit.Add(new ShownAtNeighbors { Subject = oriel });

        var screen = scene.NeighborCanvas.AddLayer("Visit");
        screen.AddRibbon("Oriel's Sanctuary", 660, Hue.Purple).Frame().At(Alignment.Top, 0, -Theme.Margin).Untouchable()
            .With(new HudPiece());

        var task = screen.AddSurface(Surfaces.Plaque, 560, 150).At(Alignment.BottomLeft, Theme.Margin, Theme.Margin).PoppingIn()
            .With(new HudPiece()).Hidden();
        // The whole card is the button, so a tap anywhere on it counts as "go".
        var speaker = task.Tappable(script.DidTapGoButtonOnNeighborQuestMenu)
            .AddIcon(PeopleModels.Portrait(People.Oriel, Mood.Happy), 130).At(Alignment.Left, 12, 6);
        task.With(new TaskSpeaker { Script = script, Portrait = speaker });
        script.neighborQuestMenu = task.Host;
        // The left inset of 150 clears the portrait, which ends at 142 (12 + 130).
        script.neighborQuestMenuLabel = task.AddLabel("Play with one of Oriel's dragons.", TextStyle.Strong)
            .Filling(new Insets(150, 10, 24, 18));
        script.backToPlayerSanctuaryButton = screen.AddButton("Go home", manager.GoBackToPlayerSanctuary, icon: Icons.Home, width: 340)
            .At(Alignment.BottomRight, -Theme.Margin, Theme.Margin).Pulsing(growth: 0.03f).With(new HudPiece()).Hidden().Host;

        // Added last so that it lies over the rest of the screen, and a tap anywhere in it moves
        // the greeting on.
        var greeting = screen.AddTapArea(script.DidTapOnIntroDialog).Named("Greeting").Hidden();
        var speech = greeting.AddSurface(Surfaces.Plaque, 1000, 280).At(Alignment.Bottom, 0, 60).PoppingIn();
        speech.AddIcon(PeopleModels.Portrait(People.Oriel, Mood.Happy), 320).At(Alignment.BottomLeft, 10, 14);
        speech.AddTag(People.Oriel, Hue.Purple).Frame().On(Alignment.TopLeft, 400);
        // The portrait ends at 330 (10 + 320), so the text starts at 340.
        speech.AddLabel("Welcome, neighbour! My dragons have heard all about you. Would you give one of them a cuddle?", TextStyle.Strong)
            .Filling(new Insets(340, 40, 50, 60)).Aligned(Alignment.Left);
        speech.AddLabel("Tap to continue", TextStyle.Small).At(Alignment.BottomRight, -36, 26).Pulsing(growth: 0.03f);
        script.neighborActivityPopupDialog = greeting.Host;
    }

    /// <summary>Oriel sets the task; the line that sends the player home, to "our sanctuary", is Veska's.</summary>
    sealed class TaskSpeaker : Component
    {
        /// <summary>
        /// Both fields must be set when the component is created, as AddTo does; OnLateFrame reads
        /// them without a null check.
        /// </summary>
        [Authored] public VisitingNeighborActivitySequence Script = null!;
        [Authored] public Image Portrait = null!;

        /// <summary>
        /// Polls instead of listening for a change, and does so late in the frame, after ordinary
        /// frame work may have moved the state. Every state except BackToPlayerSanctuary shows
        /// Oriel.
        /// </summary>
        protected override void OnLateFrame() => Portrait.Sprite = Script.currentState == VisitingNeighborActivitySequence.ActivityState.BackToPlayerSanctuary
            ? PeopleModels.Portrait(People.Veska, Mood.Happy)
            : PeopleModels.Portrait(People.Oriel, Mood.Happy);
    }
}
