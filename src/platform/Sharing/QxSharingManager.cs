using System.Text;
using static Modules.Platform.QxAndroidJavaCallback;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.QxSharingManager>;

namespace Modules.Platform;

/// <summary>The system's share sheet and the link into the photo application.</summary>
public abstract class QxSharingManager
{
    const string METHOD_INIT = "QxSharingManagerInit";
    const string METHOD_SHARE = "QxSharingManagerShare";
    const string METHOD_INSTAGRAM = "QxSharingOpenInstagramLink";

    public static event Action<int>? OnShareComplete;
    public static event Action<int>? OnShareDismiss;

    /// <summary>Whether the sheet opened. Unlike the other two, this is raised on Java's thread.</summary>
    public static event Action<bool>? OnSeriveOpened;

    public static void Initialize() => Gateway.CallStatic(METHOD_INIT);

    public static void ShareAll(string text, string? link) => Share(Encoding.BigEndianUnicode.GetBytes(text), link);
    public static void ShareAll(string text, string? link, byte[]? image) => Share(text, link, image);

    public static void OpenInstagramLink(string link) => Gateway.CallStatic(METHOD_INSTAGRAM, link);
    public static bool AvaliableService(string scheme) => scheme.Contains("instagram");

    /// <summary>Always false: Java does not tell whether the link opened.</summary>
    public static bool OpenService(string scheme)
    {
        if (AvaliableService(scheme)) OpenInstagramLink(scheme);
        return false;
    }

    // Android can neither share to one chosen service nor close the sheet.
    public static void ShareService(string activity, string text, string? link) { }
    public static void DismissSharingViewController() { }

    static void Share(params object?[] content) => Gateway.CallStatic(METHOD_SHARE,
    [
        ProxyCallback(ShareServiceComplete, NextUpdate),
        ProxyCallback((bool success) => OpenService(success), AtOnce),
        ProxyCallback(ShareServiceDismiss, NextUpdate),
        .. content,
    ]);

    static void ShareServiceComplete(string activity) => OnShareComplete?.Invoke(0);
    static void ShareServiceDismiss(string activity) => OnShareDismiss?.Invoke(0);
    static void OpenService(bool success) => OnSeriveOpened?.Invoke(success);
}
