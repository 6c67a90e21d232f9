namespace Emberglade.Engine.Physics;

/// <summary>How two shapes stand to each other, compared with the step before.</summary>
enum OverlapChange { Enter, Stay, Exit }
