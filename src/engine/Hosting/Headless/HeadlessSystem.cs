/*
 * Stands in for the operating system by adding each request to a list and answering from
 * properties set beforehand. Answers go through the main thread's queue instead of being called
 * straight back, so the asker has returned before one can arrive there.
 */
using System.Globalization;

namespace Facetra.Engine;

/// <summary>A system that notes what it is asked, and answers as it was told to.</summary>
public sealed class HeadlessSystem : ISystemServices
{
    public CultureInfo Locale { get; set; } = Cultures.Named("en-US");
    public Reachability Reachability { get; set; }
    public string Clipboard { get; set; } = "";
    public int MessageBoxAnswer { get; set; } = -1;
    public FilePick FileDialogAnswer { get; set; } = FilePick.Unavailable;

    public List<Uri> OpenedLinks { get; } = [];
    public List<HapticKind> Vibrations { get; } = [];
    public List<(string Title, string Message, IReadOnlyList<string> Buttons)> MessageBoxes { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
    public void Vibrate(HapticKind kind) => Vibrations.Add(kind);
    /// <summary>
    /// The answer is read when the posted action runs, so a change made until then still counts.
    /// </summary>
    public void PickImageFile(Action<FilePick> answer) => MainThread.Post(() => answer(FileDialogAnswer));

    public void ShowMessageBox(string title, string message, IReadOnlyList<string> buttons, Action<int> answer)
    {
        MessageBoxes.Add((title, message, buttons));
        MainThread.Post(() => answer(MessageBoxAnswer));
    }
}
