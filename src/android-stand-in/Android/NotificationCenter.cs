/*
 * Takes the game's notification calls and keeps nothing from them. Scheduling is the one call that
 * leaves a trace: it goes through a MissingFeature, which logs a warning the first time, and gives
 * back -1 in place of an id. Registering and cancelling are therefore empty, as there is no stored
 * state for them to change.
 */
namespace Facetra.AndroidStandIn;

/// <summary>Local notifications. Nothing wakes a closed desktop game, so none is ever pending or shown.</summary>
[JavaName("org.facetra.engine.NotificationCenter")]
sealed class NotificationCenter
{
    const int NotScheduled = -1;

    readonly MissingFeature notifications = new("Local notifications");

    public void RegisterChannel(
        string id, string name, string description, int importance,
        bool bypassesDoNotDisturb, bool showsBadge, bool hasLights, bool vibrates, int lockScreenVisibility)
    { }

    public int Send(string channel, string title, string text, string smallIcon, string largeIcon, long fireTime, string intent)
    {
        notifications.Report();
        return NotScheduled;
    }

    public void Cancel(int id) { }
    public void CancelAll() { }
    public object? GetLastIntent() => null;
}
