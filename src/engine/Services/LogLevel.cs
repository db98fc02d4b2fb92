namespace Facetra.Engine;

/// <summary>How much a line of the log matters, in rising order.</summary>
public enum LogLevel { Info, Warning, Error }
