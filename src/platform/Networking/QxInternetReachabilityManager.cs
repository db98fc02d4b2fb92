/*
 * Raises a static event with the engine's reachability, once on creation and again when a poll
 * finds a different value. Each update adds to a counter, and when that reaches the interval it
 * restarts from zero and the engine's value goes through the property setter. The setter drops a
 * value equal to the last one announced.
 */
namespace Modules.Legacy.InternetReachability;

/// <summary>The legacy poller: announces the engine's reachability when created, and its changes after that.</summary>
public sealed class QxInternetReachabilityManager : SingletonComponent<QxInternetReachabilityManager>
{
    public float secondsForCheckReachability = 3f;

    Reachability internetReachability;
    float currentReachablilityCheckDuration;

    public static event Action<Reachability>? OnInternetReachabilityChanged;

    public Reachability InternetReachability
    {
        set
        {
            if (value != internetReachability) Announce(value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Goes past the setter's comparison: the field starts at the enum's zero value, so a first
        // reading equal to that would otherwise raise no event.
        Announce(App.InternetReachability);
    }

    protected override void OnUpdate()
    {
        currentReachablilityCheckDuration += Time.UnscaledDeltaTime;
        if (currentReachablilityCheckDuration < secondsForCheckReachability) return;

        currentReachablilityCheckDuration = 0f;
        InternetReachability = App.InternetReachability;
    }

    void Announce(Reachability reachability)
    {
        internetReachability = reachability;
        OnInternetReachabilityChanged?.Invoke(reachability);
    }
}
