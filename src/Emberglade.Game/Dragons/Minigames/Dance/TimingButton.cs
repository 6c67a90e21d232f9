namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>A lane's button. One tap hits every note of the lane that is inside a hit zone, or else misses.</summary>
public sealed class TimingButton : Component
{
    public readonly List<NoteObject> currentlyOverlappingNotes = [];

    public void ButtonPressed()
    {
        if (currentlyOverlappingNotes.Count == 0) BreedingGameManager.instance.NoteMiss(Host);
        foreach (var note in currentlyOverlappingNotes.ToArray())
        {
            NoteStoppedOverlapping(note);
            BreedingGameManager.instance.NoteHit();
            note.NoteSuccessfullyHit();
        }
    }

    public void NoteStartedOverlapping(NoteObject note) => currentlyOverlappingNotes.Add(note);

    public void NoteStoppedOverlapping(NoteObject note) => currentlyOverlappingNotes.Remove(note);
}
