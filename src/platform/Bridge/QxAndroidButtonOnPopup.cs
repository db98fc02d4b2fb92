namespace Modules.Platform;

/// <summary>A button of a system popup. Its callback runs on Java's thread.</summary>
public record struct QxAndroidButtonOnPopup(string label, Action? clickCallback, ButtonIndex index);
