namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>The guide's voice. While the guide waits, it calls to a hero who lags behind.</summary>
public sealed class DungeonGuideSpeech : Component
{
    const float BubbleSeconds = 3;

    [Authored] public float speechCooldown = 5;
    [Authored] public float speechTriggerMinDistance = 4;
    [Authored] public List<string> phrases = [];
    [Authored] public string characterName = "";

    /// <summary>The speaker's face, shown with the words where they find no room by the speaker.</summary>
    [Authored] public Sprite? portrait;

    public DungeonGuide? guide;

    float currentSpeechCooldown;
    int phraseIndex;

    public void Speak(string speech) => UIBattleSpeechBubble.instance.Show(Host, characterName, speech, BubbleSeconds);

    /// <summary>Says the next of the phrases.</summary>
    public void Speak()
    {
        if (phrases.Count == 0)
        {
            Log.Error("No phrases have been set for this DungeonSpeechGuide.");
            return;
        }

        Speak(phrases[phraseIndex]);
        phraseIndex = (phraseIndex + 1) % phrases.Count;
    }

    protected override void OnStart() => currentSpeechCooldown = Chance.Range(speechCooldown / 2, speechCooldown);

    protected override void OnFixedStep()
    {
        if (guide is null || Actor.Player is not { } player || !IsLagging(player.Position))
            return;

        if (guide.state != DungeonGuide.GuideState.Waiting)
        {
            currentSpeechCooldown = 0;
        }
        else if ((currentSpeechCooldown -= Time.FixedDelta) <= 0)
        {
            Speak();
            currentSpeechCooldown = speechCooldown;
        }
    }

    bool IsLagging(Vector3 hero) => hero.Z < Host.Position.Z && Vector3.Distance(hero, Host.Position) > speechTriggerMinDistance;
}
