namespace Emberglade.Playtest.Playthrough;

/// <summary>What one task took, from the claim before it to its own.</summary>
/// <param name="ClaimedAt">Since the first launch.</param>
/// <param name="Waited">With nothing but a timer to wait for.</param>
/// <param name="LongestWait">The longest unbroken part of that.</param>
public sealed record TaskRecord(string Title, TimeSpan ClaimedAt, TimeSpan Played, TimeSpan Waited, TimeSpan LongestWait);
