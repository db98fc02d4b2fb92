namespace Facetra;

// Where an analytics service would be attached. The game has none: nothing about the player leaves the machine.
public sealed partial class StatisticsManager
{
    public const string RETENTION_PREFIX = "retention_";
    public const int FIRST_DAY_RETENTION_HOURS_OFFSET = 4;
    public const int USER_TIME_IN_MINUTES_OFFSET = 5;

    public static readonly IReadOnlyList<int> RETENTION_DAYS_EVENT_NUMBERS = [1, 2];

    public bool IsEventsSendAvailable => true;

    /// <param name="name">One of the <see cref="UserProperties"/>.</param>
    public static void SetUserProperty(string name, string value) { }

    public void SendSimpleEvent(string name, string analyticsType) => SendEvent(name, analyticsType, values: null);

    public void SendEvent(string name, string analyticsType, IReadOnlyDictionary<string, object>? values) { }
}
