namespace Emberglade.Content.Dungeons.Screens;

/// <summary>What is on screen during a fight, back to front.</summary>
static class BattleHud
{
    /// <summary>The meters keep to a corner, since enemies come from the top middle of the view.</summary>
    const float MeterWidth = 340;

    public static void Add(SceneObject root, Canvas canvas)
    {
        // The bars have a canvas of their own, under the one of the damage numbers.
        var bars = root.AddCanvas("Bar Canvas", CanvasOrder.Scene - 2);
        bars.Host.Add(new UICanvasManager { floatingLayer = bars.AddLayer("Floating Layer").Untouchable().Host });
        BattleBars.Register();

        var field = canvas.AddLayer("Field").Untouchable();
        field.Host.Add(new InputController { joystickListenerRegion = field });
        AddSteeringCues(field.AddLayer("Steering"));
        AddEnemyPointer(field.AddLayer("Enemy Pointer"));
        AddMovementHint(field.AddLayer("Movement Hint"));
        BossScreens.AddHealthView(field, AddDestructionMeter(field));
        AddSpeechBubble(field.AddLayer("Speech"));
        BossScreens.AddCurtain(field);

        var pauseButton = canvas.AddRoundButton(Icons.Pause).At(Alignment.TopLeft, Theme.Margin, -Theme.Margin).AnsweringEscape()
            .With(new HudPiece());
        PowerUpScreens.AddOffer(canvas);
        pauseButton.OnTap(PowerUpScreens.AddPauseMenu(canvas).Show);
    }

    static SceneObject AddDestructionMeter(LayoutRect field)
    {
        var bar = field.AddBar(MeterWidth, 46, Hue.Orange);
        bar.Root.At(Alignment.TopRight, -Theme.Margin, -76).With(new HudPiece());
        bar.Root.AddIcon(Icons.Skull, 84).On(Alignment.Left, -8, 2);
        bar.Root.Host.Add(new UIRoomLabel { text = bar.Label });
        return bar.Root.Host.Add(new UILevelDisplay
        {
            barFill = bar.Fill.Host.Rect,
            levelLabel = bar.Root.AddLabel("Destruction", TextStyle.Light).On(Alignment.Top, 0, 28),
            barFlash = bar.Root.AddImage(Surfaces.Rounded).Filling(2).Tinted(Theme.Paper.WithAlpha(0.7f)).Hidden().Host,
        }).Host;
    }

    static void AddSteeringCues(LayoutRect layer)
    {
        var joystick = layer.AddImage(BattleArt.Marker, 200, 200).Tinted(Theme.Paper.WithAlpha(0.5f)).At(Alignment.Center).Hidden();
        // The ring lies under the finger, so speech and numbers give way to it. The referee keeps an empty layer of its size clear,
        // since the ring itself is placed under the finger in every frame.
        joystick.AddLayer("Clear").With(new Refereed { Rank = ScreenRanks.Steering, Stays = true });
        var hint = layer.AddRow(spacing: 8, padding: new Insets(20, 6, 28, 8)).Backed(Surfaces.Shade).At(Alignment.Bottom, 0, 40)
            .PoppingIn().Hidden();
        hint.AddIcon(Icons.DeathBomb, 60).Pulsing();
        layer.Host.Add(new SteeringCues
        {
            joystick = joystick.Host.Rect,
            knob = joystick.AddImage(Surfaces.Circle, 92, 92).Tinted(Theme.Paper.WithAlpha(0.7f)).At(Alignment.Center).Host.Rect,
            ultimateHint = hint.Host,
            ultimateLabel = hint.AddLabel("", TextStyle.Light with { Color = Theme.Gold }),
        });
    }

    static void AddSpeechBubble(LayoutRect layer)
    {
        var root = layer.AddLayer("Root").Hidden();
        var node = root.AddBox(name: "Speaker").At(Alignment.Center);
        var clear = node.AddLayer("Clear");
        var bubble = clear.AddColumn(spacing: 2, padding: new Insets(30, 18, 30, 30)).Backed(Surfaces.Plaque)
            .Pinned(Alignment.Center, Alignment.Bottom, 0, 70).PoppingIn();

        // It hangs over the fight, so enemies must show through it.
        node.With(new CanvasGroup { Alpha = 0.82f });
        var tail = bubble.AddImage(Surfaces.Tail, 52, 44).Pinned(Alignment.Bottom, Alignment.Top, 0, 20);
        var placement = new Refereed { Rank = ScreenRanks.Speech, Measured = bubble.Host.Rect, Margin = 12, Fades = true };
        clear.With(placement);
        var (dock, name, words, face) = AddSpeechDock(root);
        layer.Host.Add(new UIBattleSpeechBubble
        {
            root = root.Host,
            speechBubblePositioningNode = node.Host,
            body = bubble.Host.Rect,
            tail = tail.Host.Rect,
            characterNameLabel = bubble.AddLabel("", TextStyle.Strong).Font(26).Tinted(Hue.Teal.Dark),
            speechTextLabel = bubble.AddLabel("", TextStyle.Strong).Font(28).Hugging(maxWidth: 480),
            placement = placement,
            dock = dock,
            dockNameLabel = name,
            dockTextLabel = words,
            dockPortrait = face,
        });
    }

    /// <summary>
    /// Where the words show when they find no room by the speaker: at the top in the middle, far from the hero whom the camera holds
    /// low, between the pause button and the meter or under the boss's bar, with the speaker's face and name, so that they still say
    /// who speaks. It steps only a little aside, since it is to be found in one place.
    /// </summary>
    static (SceneObject Dock, Label Name, Label Words, Image Face) AddSpeechDock(LayoutRect root)
    {
        var plate = root.AddRow(spacing: 16, padding: new Insets(20, 14, 34, 18)).Backed(Surfaces.Plaque)
            .At(Alignment.Top, 0, -40).With(new CanvasGroup { Alpha = 0.9f }).With(new Refereed { Rank = ScreenRanks.Speech, Margin = 12, Reach = 0.5f })
            .PoppingIn().Hidden();
        var face = plate.AddIcon(null, 96);
        var column = plate.AddColumn(spacing: 2, Alignment.Left);
        var name = column.AddLabel("", TextStyle.Strong).Font(26).Tinted(Hue.Teal.Dark);
        var words = column.AddLabel("", TextStyle.Strong).Font(28).Hugging(maxWidth: 520);
        return (plate.Host, name, words, face);
    }

    static void AddEnemyPointer(LayoutRect layer)
    {
        var body = layer.AddImage(Hue.Red.Disc, 84, 84).At(Alignment.BottomLeft).Hidden();
        var arrow = body.AddBox(name: "Arrow").At(Alignment.Center);
        arrow.AddIcon(Icons.Arrow, 52).At(Alignment.Center, 0, 60).Bobbing(4, seconds: 0.7f);
        layer.Host.Add(new UIBattleOffscreenIndicator
        {
            root = body.Host,
            offscreenIndicator = body.Host,
            offscreenIndicatorArrow = arrow.Host,
            centerImage = body.AddIcon(Icons.Skull, 56).At(Alignment.Center, 0, 3),
            offscreenIndicatorAllowedRect = layer.AddLayer("View").Filling(new Insets(56, 180, 56, 56)),
        });
    }

    static void AddMovementHint(LayoutRect layer)
    {
        var hint = layer.AddRow(padding: new Insets(44, 14, 36, 16))
            .Backed(Surfaces.Shade).At(Alignment.Bottom, 0, 130).PoppingIn().Hidden();
        // The guide's speech, stepping off the foes, gives way to it as to a banner.
        hint.With(new Refereed { Rank = ScreenRanks.Announcement, Stays = true });
        hint.AddBox(90, 80).AddIcon(Icons.Hand, 84).At(Alignment.Center).Rocking(16);
        var words = hint.AddColumn(spacing: 0, Alignment.Left);
        words.AddLabel("Drag to move", TextStyle.Light);
        words.AddLabel("or use W, A, S and D", TextStyle.LightSmall);
        layer.Host.Add(new UIBattleMovementInstructions { instructions = hint.Host });
    }
}
