namespace Facetra.Engine;

public enum LogLevel { Info, Warning, Error }
