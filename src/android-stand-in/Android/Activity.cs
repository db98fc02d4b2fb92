namespace Facetra.AndroidStandIn;

/// <summary>The game's activity, which is also its context.</summary>
public sealed class Activity
{
    readonly MissingFeature otherScreens = new("Opening the screens of other apps");

    public Activity GetApplicationContext() => this;
    public string GetPackageName() => App.Identifier;
    public Configuration GetResources() => new();
    public JavaFile GetFilesDir() => new(App.Folders.Data);
    public void StartActivity(Intent intent) => otherScreens.Report();

    /// <summary>There is no memory card, only the storage that is emulated inside the private folder.</summary>
    public JavaFile[] GetExternalFilesDirs(string? type) => [new(Path.Combine(App.Folders.Data, "external", type ?? ""))];
}
