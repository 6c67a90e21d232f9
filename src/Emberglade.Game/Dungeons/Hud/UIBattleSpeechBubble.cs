namespace Emberglade.Game.Dungeons.Hud;

/// <summary>
/// The one speech bubble of a fight, which follows whoever spoke last. The referee keeps it by the speaker, above or below, off the
/// bars, the numbers and the HUD; where no room is so near, the words show in a place of their own, with the speaker's name and face,
/// for the rest of the line, since a guide's line holds what the player must do.
/// </summary>
public sealed class UIBattleSpeechBubble : Component
{
    const float HeightAboveSpeaker = 2;

    /// <summary>Screen pixels kept between the body and the window's edge.</summary>
    const float ScreenMargin = 12;

    /// <summary>Canvas units kept between the tail and the body's side.</summary>
    const float TailInset = 60;

    /// <summary>
    /// Canvas units of the tail that lie within the body. Under the speaker the tail points up, and the body drops by as much as the
    /// tail stands out past it, so that the two take the same room as above it.
    /// </summary>
    const float TailStandsIn = 20;

    static readonly Vector2 BottomMiddle = new(0.5f, 0), TopMiddle = new(0.5f, 1);

    /// <summary>The speaker's width that the words keep clear of, in world units.</summary>
    const float SpeakerWidth = 1;

    [Authored] public SceneObject root = null!;
    [Authored] public Label characterNameLabel = null!;
    [Authored] public Label speechTextLabel = null!;
    [Authored] public SceneObject speechBubblePositioningNode = null!;

    /// <summary>
    /// The bubble's body, kept inside the window when its speaker stands near an edge, and the tail under it, which slides the
    /// other way to keep pointing at the speaker.
    /// </summary>
    [Authored] public LayoutRect? body;
    [Authored] public LayoutRect? tail;

    /// <summary>What the referee places by the speaker, which fades where no room is near enough.</summary>
    [Authored] public Refereed? placement;

    /// <summary>The place of their own where the words show when they find no room by the speaker, with its name, words and face.</summary>
    [Authored] public SceneObject? dock;
    [Authored] public Label? dockNameLabel, dockTextLabel;
    [Authored] public Image? dockPortrait;

    SceneObject? anchor;
    Vector2 slide, drop;
    bool isUnder;
    float hideAfterSeconds;
    float shownTime;

    public static UIBattleSpeechBubble instance => PerWorld.Get<UIBattleSpeechBubble>();

    /// <summary>Whether the words show in their own place rather than by the speaker.</summary>
    public bool IsDocked => dock is { IsActiveSelf: true };

    /// <summary>
    /// The pixels of the speaker that the words hang by: its width, from its feet to where the bubble is pinned, as a flat board that
    /// faces the camera, since a box's far top edge would stand above the point that the bubble is pinned to.
    /// </summary>
    public Area SpeakerArea => anchor.IsAlive() && Camera.FindMain() is { } camera
        ? camera.ScreenAreaOf(new Bounds(anchor.Position + Vectors.Up * (HeightAboveSpeaker / 2),
            new Vector3(SpeakerWidth, HeightAboveSpeaker, 0)))
        : default;

    public void Show(SceneObject characterAnchor, string characterName, string speech, float seconds)
    {
        (anchor, hideAfterSeconds, shownTime) = (characterAnchor, seconds, Time.Now);
        characterNameLabel.Host.SetActive(characterName.Length > 0);
        characterNameLabel.Text = characterName;
        speechTextLabel.Text = speech;
        if (dock is not null)
        {
            dock.SetActive(false);
            dockNameLabel?.Host.SetActive(characterName.Length > 0);
            dockNameLabel?.Text = characterName;
            dockTextLabel?.Text = speech;
            var face = characterAnchor.Find<DungeonGuideSpeech>()?.portrait;
            dockPortrait?.Sprite = face;
            dockPortrait?.Host.SetActive(face is not null);
        }
        placement?.Host.SetActive(true);
        PlaceOver(characterAnchor);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    protected override void OnCreate()
    {
        if (PerWorld.Has<UIBattleSpeechBubble>())
            throw new BrokenParametersException("Misusing singleton");
        PerWorld.Set(this);
        placement?.Speaker = () => SpeakerArea;
    }

    // The speaker does not outlive the run.
    protected override void OnDisable() => Hide();

    protected override void OnFrame()
    {
        if (!root.IsActiveSelf)
            return;

        if (anchor.IsAlive())
            PlaceOver(anchor);
        else
            Log.Error("_anchor became destroyed!");
        // The referee found no room by the speaker in the last frame: the rest of the line shows in its own place, rather than hop
        // back and forth.
        if (placement is { IsFaded: true, Host.IsActiveSelf: true } && dock is not null)
        {
            placement.Host.SetActive(false);
            dock.SetActive(true);
        }
        if (!anchor.IsAlive() || Time.Now > shownTime + hideAfterSeconds)
            Hide();
    }

    void PlaceOver(SceneObject speaker)
    {
        if (Camera.FindMain() is null)
            throw new InvalidOperationException("Can't find a main camera");
        BattleCanvas.Pin(speechBubblePositioningNode, speaker.Position + Vectors.Up * HeightAboveSpeaker);
        KeepOnScreen();
    }

    void KeepOnScreen()
    {
        if (body is null)
            return;

        body.AnchoredPosition -= slide + drop;
        var area = body.ScreenArea;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var inside = Screen.Area.Grown(-ScreenMargin);
        var push = Vector2.Max(inside.Min - area.Min, Vector2.Zero) + Vector2.Min(inside.Max - area.Max, Vector2.Zero);
        var unitsPerPixel = body.LocalArea.Width / area.Width;
        slide = push * unitsPerPixel;
        var stepped = body.Host.FindAbove<Refereed>()?.Nudge * unitsPerPixel ?? Vector2.Zero;
        // Where the referee put the words under the speaker, the tail points up at it and the body drops below the tail.
        isUnder = stepped.Y < 0 && area.Center.Y + stepped.Y / unitsPerPixel < Camera.Main.WorldToScreen(anchor!.Position).Y;
        drop = isUnder && tail is not null ? new(0, TailStandsIn - tail.LocalArea.Height) : Vector2.Zero;
        body.AnchoredPosition += slide + drop;
        if (tail is not null)
        {
            // The tail leans back towards the speaker from wherever the bubble was moved, by the window's edge or by the referee, as
            // when the bubble steps aside from a health bar or the joystick's ring. It reaches at least the middle third, where the
            // referee keeps the speaker.
            var reach = Math.Max(body.LocalArea.Width / 3, body.LocalArea.Width / 2 - TailInset);
            var (edge, turn) = isUnder ? (TopMiddle, 180f) : (BottomMiddle, 0f);
            (tail.AnchorMin, tail.AnchorMax) = (edge, edge);
            tail.Host.LocalEulerAngles = new(0, 0, turn);
            tail.AnchoredPosition = new(Math.Clamp(-slide.X - stepped.X, -reach, reach), isUnder ? -TailStandsIn : TailStandsIn);
        }
    }
}
