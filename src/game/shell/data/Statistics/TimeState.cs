namespace Facetra;

/// <summary>Whether the system's clock can be trusted.</summary>
public enum TimeState { None, Normal, Cheated, Undefined }
