using System.Globalization;

namespace Facetra.Engine;

/// <summary>What the operating system does for the game. Answers come on the main thread, in a later frame.</summary>
public interface ISystemServices
{
    CultureInfo Locale { get; }

    /// <summary>Cheap enough to ask every frame.</summary>
    Reachability Reachability { get; }

    string Clipboard { get; set; }

    /// <summary>Only ever given a link that <see cref="App.OpenUrl"/> has checked.</summary>
    void OpenLink(Uri link);

    void Vibrate(HapticKind kind);

    /// <summary>Answers with the index of the pressed button, or -1 when the box was dismissed or can't be shown.</summary>
    void ShowMessageBox(string title, string message, IReadOnlyList<string> buttons, Action<int> answer);

    void PickImageFile(Action<FilePick> answer);
}
