namespace Facetra.Engine;

public enum Reachability { NotReachable, ViaCarrierData, ViaLocalNetwork }
