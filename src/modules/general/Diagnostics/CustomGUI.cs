/*
 * Switches a static overlay flag by four touches at once on a device, by the secondary button
 * elsewhere, or by quick clicks inside a screen rectangle. OnUpdate records clicks, then flips the
 * flag in the first frame of a gesture. OnLateUpdate raises the drawing event while the flag is
 * set.
 */
namespace Modules.General;

/// <summary>
/// The switch of the developers' overlay. This build has no overlay, so the component leaves as soon as it comes.
/// </summary>
public class CustomGUI : SingletonComponent<CustomGUI>
{
    const int SwitchTouches = 4;

    static bool needShowDebugGui;
    static bool needShowDebugSwitch;

    public bool shouldStopTouches;
    public int clicksCount = 5;
    public float secondsForClicks = 2f;
    public Vector2 clicksRectMinRelativePosition;
    public Vector2 clicksRectMaxRelativePosition;

    /// <summary>
    /// A ring with one slot for each click needed; clickTimesIndex marks the slot to overwrite
    /// next.
    /// </summary>
    float[] clickTimes = [];
    int clickTimesIndex;

    /// <summary>Raised in every frame in which the overlay shows.</summary>
    public static event Action? OnDebugGUI;

    public static bool IsDevicePlatform { get; } = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    static bool IsSimultaneousTouchesSwitchAvailable => IsDevicePlatform && Input.PointerCount == SwitchTouches;
    static bool IsRightMouseButtonSwitchAvailable => !IsDevicePlatform && Input.WasSecondaryPressed;

    /// <summary>
    /// The smallest time is the oldest of the last clicks, so if it is recent enough, all are. With
    /// five clicks from 10.0 to 11.6 and a window of 2 seconds, 10.0 &gt;= 9.6 holds. The length
    /// test comes first because Min throws on an empty array.
    /// </summary>
    bool IsMultipleClicksSwitchAvailable => clickTimes.Length > 0 && clickTimes.Min() >= Time.Realtime - secondsForClicks;

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetClicks();
        Enabled = false;
        Destroy();
    }

    protected override void OnUpdate()
    {
        CheckClicksCount();

        var isSwitching =
            IsSimultaneousTouchesSwitchAvailable || IsRightMouseButtonSwitchAvailable || IsMultipleClicksSwitchAvailable;
        // Only the change from no gesture to gesture counts, or held fingers would flip the
        // overlay in every frame.
        if (isSwitching && !needShowDebugSwitch)
        {
            needShowDebugGui = !needShowDebugGui;
            // Forgets the clicks just used, so they can't count towards the next switch.
            ResetClicks();
        }

        needShowDebugSwitch = isSwitching;
        if (needShowDebugGui && shouldStopTouches) Input.CancelPointers();
    }

    protected override void OnLateUpdate()
    {
        if (needShowDebugGui) OnDebugGUI?.Invoke();
    }

    /// <summary>
    /// The lowest float lies before any time window, so an unfilled slot blocks the click gesture.
    /// </summary>
    void ResetClicks() => clickTimes = clickTimes.EnsureLength(clicksCount).FillWith(float.MinValue);

    void CheckClicksCount()
    {
        if (Input.PressedAt is not { } click || !IsClickInClicksRect(click)) return;

        clickTimes[clickTimesIndex] = Time.Realtime;
        clickTimesIndex = (clickTimesIndex + 1) % clickTimes.Length;
    }

    /// <summary>
    /// The corners are fractions of the display size, and the edges count as inside.
    /// </summary>
    bool IsClickInClicksRect(Vector2 click) =>
        Vector2.GreaterThanOrEqualAll(click, clicksRectMinRelativePosition * Display.Size)
        && Vector2.LessThanOrEqualAll(click, clicksRectMaxRelativePosition * Display.Size);
}
