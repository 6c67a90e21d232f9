namespace Emberglade.Engine.Platform;

/// <summary>The family of machine that the game runs on.</summary>
public enum DeviceKind { Desktop, Android, IOS }
