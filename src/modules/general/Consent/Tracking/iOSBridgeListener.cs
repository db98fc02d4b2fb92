namespace Modules.General;

/// <summary>The object that a system consent window answers to. This platform has no such window.</summary>
public sealed class iOSBridgeListener : Component;
