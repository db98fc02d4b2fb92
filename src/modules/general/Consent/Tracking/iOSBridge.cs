namespace Modules.General;

/// <summary>The object that a system consent window is opened from. This platform has no such window.</summary>
public sealed class iOSBridge : Component;
