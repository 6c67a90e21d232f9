namespace Emberglade.Engine.Physics;

/// <summary>
/// A component, on a collider's object or on its body's, that hears of overlaps in which either side is a trigger. A collider that
/// is switched off leaves without an exit, and enters afresh when it is switched on again.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every fixed step after the one of the entry.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
