namespace Facetra.Engine;

/// <summary>How the device is connected, if at all.</summary>
public enum Reachability { NotReachable, ViaCarrierData, ViaLocalNetwork }
