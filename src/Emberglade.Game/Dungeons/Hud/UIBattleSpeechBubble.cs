namespace Emberglade.Game.Dungeons.Hud;

/// <summary>The one speech bubble of a fight, which follows whoever spoke last.</summary>
public sealed class UIBattleSpeechBubble : Component
{
    const float HeightAboveSpeaker = 2;

    [Authored] public SceneObject root = null!;
    [Authored] public Label characterNameLabel = null!;
    [Authored] public Label speechTextLabel = null!;
    [Authored] public SceneObject speechBubblePositioningNode = null!;

    SceneObject? anchor;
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
    }
}
