namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>A note of the dance. It shines white inside a hit zone, and is done once it is hit or has passed.</summary>
public sealed class NoteObject : Component, IFlatTriggerListener
{
    public const string HitZoneTag = "Activator";

    /// <summary>The object of the <see cref="TimingButton"/> that plays this note.</summary>
    [Authored] public SceneObject associatedBtn = null!;

    public bool canBePressed, isNoteDone;
    Image thisImage = null!;
    Color startColor;

    public void NoteSuccessfullyHit()
    {
        isNoteDone = true;
        Host.SetActive(false);
    }

    public void OnFlatEnter(FlatTrigger other)
    {
        if (other.Host.Tag != HitZoneTag) return;
        canBePressed = true;
        associatedBtn.Get<TimingButton>().NoteStartedOverlapping(this);
    }

    public void OnFlatExit(FlatTrigger other)
    {
        if (other.Host.Tag != HitZoneTag) return;
        canBePressed = false;
        associatedBtn.Get<TimingButton>().NoteStoppedOverlapping(this);
        isNoteDone = true;
    }

    protected override void OnStart()
    {
        thisImage = Host.Get<Image>();
        startColor = thisImage.Color;
    }

    protected override void OnFrame() => thisImage.Color = canBePressed ? Color.White : startColor;
}
