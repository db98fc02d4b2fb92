namespace Modules.Platform.Networking;

/// <summary>How the device is connected. The Java library reports these same numbers.</summary>
public enum NetworkStatus { NotReachable = 0, ReachableViaWwan = 1, ReachableViaWiFi = 2 }
