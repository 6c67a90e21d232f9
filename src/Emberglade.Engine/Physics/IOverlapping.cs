namespace Emberglade.Engine.Physics;

/// <summary>A side of the overlaps that an <see cref="OverlapTracker{T}"/> follows, which keeps its own contacts for it.</summary>
interface IOverlapping
{
    /// <summary>The place of the first of its contacts, counted from 1 so that 0 is none, and how many it has.</summary>
    (int First, int Count) Contacts { get; set; }
}
