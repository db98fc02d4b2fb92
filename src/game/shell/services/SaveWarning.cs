using Vantix;

namespace Facetra;

/// <summary>
/// Tells the player, in a toast over the top screen, as soon as the disk refuses to save their progress, and again once
/// every refused save has got through. The game goes on trying at each save, each pause, every few seconds and at quit.
/// A toast that is up already is not covered. What the player is told is logged too, for a report to show.
/// </summary>
public sealed class SaveWarning : Component
{
    const string FullKey = "Saving.Refused.Full";
    const string TooLargeKey = "Saving.Refused.TooLarge";
    const string DeniedKey = "Saving.Refused.Denied";
    const string FolderInTheWayKey = "Saving.Refused.FolderInTheWay";
    const string OutOfFilesKey = "Saving.Refused.OutOfFiles";
    const string FailedKey = "Saving.Refused.Other";
    const string ResumedKey = "Saving.Resumed";

    SaveNews? untold;

    /// <summary>Starts listening, once for the run.</summary>
    public static void Start() => Game.InitSingleton<SaveWarning>();

    /// <summary>The text that the player is shown for a piece of news.</summary>
    public static string KeyOf(SaveNews news) => news.Error switch
    {
        null => ResumedKey,
        var error when Disk.IsFull(error) => FullKey,
        var error when Disk.IsPastSizeLimit(error) => TooLargeKey,
        var error when Disk.IsOutOfFiles(error) => OutOfFilesKey,
        FolderInTheWayException => FolderInTheWayKey,
        UnauthorizedAccessException => DeniedKey,
        _ => FailedKey,
    };

    protected override void OnLateUpdate()
    {
        if (SaveReport.Look() is { } news) untold = untold is { Error: not null } && news.Error is null ? null : news;
        if (untold is null || Scenes.FindAll<PopupMessage>().Count > 0 || TopScreen() is not { } screen) return;

        var text = LocalizationCatalog.Instance.GetText(KeyOf(untold));
        PopupMessage.Create(text, screen);
        Log.Warning($"The player is told: {text}"); // The terminal shows that, and so the end of a refusal too.
        untold = null;
    }

    static Transform? TopScreen()
    {
        var scenes = Scenes.All;
        for (var i = scenes.Length - 1; i >= 0; i--)
            foreach (var root in scenes[i].Roots)
                if (root.ActiveSelf && root.GetComponent<RootObject>() is { IsActiveAndEnabled: true } found)
                    return found.Transform;
        return null;
    }
}
