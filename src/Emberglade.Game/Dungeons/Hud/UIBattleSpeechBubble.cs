namespace Emberglade.Game.Dungeons.Hud;

/// <summary>The one speech bubble of a fight, which follows whoever spoke last.</summary>
public sealed class UIBattleSpeechBubble : Component
{
    const float HeightAboveSpeaker = 2;

    /// <summary>Screen pixels kept between the body and the window's edge.</summary>
    const float ScreenMargin = 12;

    /// <summary>Canvas units kept between the tail and the body's side.</summary>
    const float TailInset = 60;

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

    SceneObject? anchor;
    Vector2 slide;
    float hideAfterSeconds;
    float shownTime;

    public static UIBattleSpeechBubble instance => PerWorld.Get<UIBattleSpeechBubble>();

    public void Show(SceneObject characterAnchor, string characterName, string speech, float seconds)
    {
        (anchor, hideAfterSeconds, shownTime) = (characterAnchor, seconds, Time.Now);
        characterNameLabel.Host.SetActive(characterName.Length > 0);
        characterNameLabel.Text = characterName;
        speechTextLabel.Text = speech;
        PlaceOver(characterAnchor);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    protected override void OnCreate()
    {
        if (PerWorld.Has<UIBattleSpeechBubble>())
            throw new BrokenParametersException("Misusing singleton");
        PerWorld.Set(this);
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

        body.AnchoredPosition -= slide;
        var area = body.ScreenArea;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var inside = Screen.Area.Grown(-ScreenMargin);
        var push = Vector2.Max(inside.Min - area.Min, Vector2.Zero) + Vector2.Min(inside.Max - area.Max, Vector2.Zero);
        var unitsPerPixel = body.LocalArea.Width / area.Width;
        slide = push * unitsPerPixel;
        body.AnchoredPosition += slide;
        if (tail is not null)
        {
            // The tail leans back towards the speaker from wherever the bubble was moved, by the window's edge or by the referee, as
            // when the bubble steps aside from a health bar or the joystick's ring.
            var stepped = body.Host.FindAbove<Refereed>()?.Nudge.X * unitsPerPixel ?? 0;
            var reach = Math.Max(0, body.LocalArea.Width / 2 - TailInset);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-slide.X - stepped, -reach, reach) };
        }
    }
}
