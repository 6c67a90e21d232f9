namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The box in which a character's line is typed out beside a portrait.</summary>
public sealed class UISpeech : UILine
{
    const float charactersPerSecond = 180;
    const float VoiceVolume = 0.1f;

    [Authored] public Image portrait = null!;
    [Authored] public Label characterNameText = null!, speechText = null!;

    AudioSource? audioSource;
    string completeText = "";
    float charactersShown;

    public static UISpeech instance => PerWorld.Get<UISpeech>();

    public bool IsTyping => (int)charactersShown < completeText.Length;

    public static void Show(SpeechStep step) => instance.ShowStep(step);

    protected override void Present(TutorialStep step)
    {
        var speech = (SpeechStep)step;
        var profile = speech.characterProfile;
        portrait.Sprite = profile.PortraitFor(speech.expression) ?? portrait.Sprite;
        characterNameText.Text = profile.characterName;
        completeText = speech.speechText.Replace(SpeechStep.VillageNamePlaceholder, RichText.Literal(Account.instance.villageName));
        speechText.Text = "";
        charactersShown = 0;
        if (profile.Host.Find<AudioClipPool>() is not { } voice)
            return;
        StopAudio();
        audioSource = voice.PlayRandomClip(VoiceVolume);
        audioSource.Loops = true;
    }

    public override void Hide()
    {
        base.Hide();
        StopAudio();
    }

    /// <summary>The first tap finishes the line, the next ends the step.</summary>
    public void OnTap()
    {
        if (IsTyping)
            Reveal(completeText.Length);
        else
            Continue();
    }

    public void StopAudio()
    {
        audioSource.IfAlive()?.Stop();
        audioSource = null;
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsTyping)
            Reveal(charactersShown + Time.Delta * charactersPerSecond);
    }

    void Reveal(float characters)
    {
        charactersShown = Math.Min(characters, completeText.Length);
        var count = (int)charactersShown;
        // The rest is laid out but transparent, so that words do not jump to the next line as they are typed.
        speechText.Text = IsTyping ? $"{completeText[..count]}<color=#00000000>{completeText[count..]}</color>" : completeText;
        if (!IsTyping)
            StopAudio();
    }
}
