/*
 * Routes static calls to one implementation, created on first use and kept; Show takes no
 * callback, so it reports no outcome.
 */
namespace Vantix.NativeDialogs;

/// <summary>The system's request to rate the application.</summary>
public abstract class RateDialog
{
    public static RateDialog Instance => field ??= NativeFacade.Create<RateDialog_Dummy>();
    public static bool Supported => Instance.SupportedImpl;

    public abstract bool SupportedImpl { get; }

    public static void Show() => Instance.ShowImpl();

    public abstract void ShowImpl();
}
