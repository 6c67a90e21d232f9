namespace Emberglade.Engine.Platform;

/// <summary>The machine as analytics describes it. The identifier is random, and made once for each data folder.</summary>
public sealed record DeviceInfo(string Identifier, string Model, string OperatingSystem, DeviceKind Kind = DeviceKind.Desktop);
