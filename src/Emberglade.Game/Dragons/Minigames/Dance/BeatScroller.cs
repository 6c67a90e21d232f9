namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>The note track. It scrolls by the fixed step, which is what keeps the notes on the beat.</summary>
public sealed class BeatScroller : Component
{
    /// <summary>In the local units of the container's parent.</summary>
    public const float DistancePerStep = 0.385f;

    /// <summary>Holds the notes.</summary>
    [Authored] public SceneObject heartContainer = null!;

    public bool hasStarted;
    public List<NoteObject> notes = [];

    public bool IsDone => notes.TrueForAll(static note => note.isNoteDone);
    public int NumNotes => notes.Count;

    public void TestCheatAutoComplete() => notes.ForEach(static note => note.isNoteDone = true);

    protected override void OnCreate() => notes = Host.FindAllBelow<NoteObject>();

    protected override void OnFixedStep()
    {
        if (hasStarted) heartContainer.LocalPosition += Vectors.Down * DistancePerStep;
    }
}
