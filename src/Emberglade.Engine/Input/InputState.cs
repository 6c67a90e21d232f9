/*
 * Folds the input that InputQueue applies into the state of one frame. BeginFrame has to come
 * before the frame's first change: it clears the edges, the wheel and the fresh keys, while held
 * keys, the leading pointer and unlifted touches carry over. Press, Move and Release then update
 * that state.
 */
namespace Emberglade.Engine.Input;

/// <summary>What <see cref="Pointer"/> and <see cref="Keyboard"/> report for the current frame.</summary>
sealed class InputState
{
    /// <summary>
    /// The pointer that went down while no other led. Later ones leave Position alone, and a finger
    /// still held when the leader lifts does not take over.
    /// </summary>
    int? leadingPointer;

    public Vector2 Position { get; private set; }
    public bool IsDown => leadingPointer is not null;
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public float Wheel { get; set; }
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> FreshKeys { get; } = [];

    public void BeginFrame()
    {
        (WentDown, WentUp, Wheel) = (false, false, 0);
        FreshKeys.Clear();
        Touches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default, Phase = TouchPhase.Still };
    }

    public void Press(int pointer, Vector2 position)
    {
        if (pointer != InputQueue.Mouse) Touches.Add(new(pointer, position, default, TouchPhase.Began));
        if (!IsDown) (leadingPointer, Position, WentDown) = (pointer, position, true);
    }

    public void Move(int pointer, Vector2 position)
    {
        // With no leader the mouse sets Position, so it also follows a mouse with no button held.
        if (pointer == (leadingPointer ?? InputQueue.Mouse)) Position = position;
        int i = IndexOf(pointer);
        // Deltas add up within a frame: moves from 10 to 13 and on to 18 give 3, then 8.
        if (i >= 0 && Touches[i].Position != position)
            Touches[i] = new(pointer, position, Touches[i].Delta + position - Touches[i].Position, TouchPhase.Moved);
    }

    public void Release(int pointer, bool isCancelled)
    {
        if (pointer == leadingPointer) (leadingPointer, WentUp) = (null, true);
        int i = IndexOf(pointer);
        if (i >= 0) Touches[i] = Touches[i] with { Phase = isCancelled ? TouchPhase.Cancelled : TouchPhase.Ended };
    }

    int IndexOf(int pointer)
    {
        for (int i = 0; i < Touches.Count; i++)
            if (Touches[i].Id == pointer) return i;
        return -1;
    }
}
