namespace Emberglade.Engine.Platform;

public enum DeviceKind { Desktop, Android, IOS }
