namespace Emberglade.Engine.Physics;

/// <summary>A component beside a <see cref="FlatTrigger"/> that hears when another begins or ceases to overlap it.</summary>
public interface IFlatTriggerListener
{
    void OnFlatEnter(FlatTrigger other) { }
    void OnFlatExit(FlatTrigger other) { }
}
