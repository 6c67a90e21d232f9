namespace Emberglade.Engine.Physics;

/// <summary>
/// A component, on a collider's object or on its body's, that hears of overlaps in which either side is a trigger. A collider that
/// is switched off leaves without an exit, and enters afresh when it is switched on again.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every fixed step after the one of the entry, while <see cref="HearsStays"/>.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>
    /// Whether <see cref="OnTriggerStay"/> has anything to do. A crowd keeps hundreds of touches from one step to the next, and a
    /// touch of which neither side hears stays is passed over, so it is asked for each of them in every step: keep it to a field.
    /// </summary>
    bool HearsStays => true;

    /// <summary>
    /// Whether a stay of this touch could ever have anything to do, asked of each listener once a touch, at its first stay. In a
    /// crowd most touches that last are between sides that never react to each other, and a side whose listeners all answer false
    /// is passed over for the rest of the touch without a call, so answer false only when no later stay could change anything. A
    /// listener that joins such a side during the touch hears none of its stays either.
    /// </summary>
    bool HearsStaysOf(Collider other) => true;

    void OnTriggerExit(Collider other) { }
}
