namespace Vantix.Media;

/// <summary>Hears where the finished video is.</summary>
public delegate void StopRecordingCallback(string? outputFilePath);
