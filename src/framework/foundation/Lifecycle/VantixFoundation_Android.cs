/*
 * Connects the lifecycle to Java: it starts the Java library and answers for storage paths, the
 * settings screen and permissions. OnStart runs the start as a routine in several steps. A
 * permission request is answered at once if already granted, or later through a small Java proxy.
 */
using System.Collections;
using Modules.Platform;

namespace Vantix;

/// <summary>The lifecycle object that talks to the Java side.</summary>
public class VantixFoundation_Android : VantixFoundation
{
    string? storageInternalPath;
    string? storageExternalPath;

    /// <summary>
    /// Fixed at Info; assigning another level has no effect.
    /// </summary>
    public override LogLevel LogLevel { get => LogLevel.Info; set { } }

    public override string InternalStoragePath =>
        Remember(ref storageInternalPath, DirectoryExtension.GetAndroidInternalFilesDir);

    /// <summary>Empty while no external storage is there.</summary>
    public override string ExternalStoragePath =>
        Remember(ref storageExternalPath, DirectoryExtension.GetAndroidExternalFilesDir);

    public override void ShowApplicationSettingsImpl()
    {
        var activity = JavaObject.CurrentActivity;
        var intent = JavaObject.New("android.content.Intent", "android.settings.APPLICATION_DETAILS_SETTINGS");
        var package = activity.Call<string>("getPackageName");
        // Builds the address "package:" plus the app's package name, which tells Android whose
        // settings to open.
        intent.Call("setData", new JavaClass("android.net.Uri").Call<JavaObject>("fromParts", "package", package, null));
        activity.Call("startActivity", intent);
    }

    public override void RequestPermissionImpl(NativePermission permission, Action<NativePermissionStatus>? callback)
    {
        // A permission without an Android name here, such as None, becomes null and counts as
        // granted below.
        var name = permission switch
        {
            NativePermission.LocalNotifications => "android.permission.POST_NOTIFICATIONS",
            NativePermission.Gallery => "android.permission.WRITE_EXTERNAL_STORAGE",
            _ => null,
        };

        var permissions = new JavaClass("org.facetra.engine.Permissions");
        // In the granted case the callback runs before this method returns, so callers must be
        // ready for that.
        if (name is null || permissions.Call<bool>("isGranted", name)) callback?.Invoke(NativePermissionStatus.Granted);
        else permissions.Call("request", name, new PermissionAnswer(callback));
    }

    protected override void StartImpl() { }

    protected override void OnStart() => StartRoutine(StartJavaSide());

    static IEnumerator StartJavaSide()
    {
        Log.Info(">>>>> VantixFoundation_Android StartImpl");
        var foundation = new JavaClass("org.vantix.foundation.Foundation");
        foundation.Call("setSharedFileProviderAuthorities", AppProfile.GooglePlay.GetSharedFilesProviderAuthorities());
        // Hands control back to the routine's runner, so the start is not done in one go.
        yield return null;

        var activity = JavaObject.CurrentActivity;
        yield return null;

        // C# allows no yield return inside a try with a catch, so the steps that yield stay
        // outside it. A failed start is logged and goes no further.
        try
        {
            Log.Info(">>>>> _foundationClass.CallStatic start");
            foundation.Call("start", activity);
            Log.Info(">>>>> _foundationClass.CallStatic end");
        }
        catch (Exception error)
        {
            Log.Error($"catch = {error}");
        }
    }

    /// <summary>
    /// A null answer is stored as an empty string, and empty counts as unknown, so the next read
    /// asks again. The first path that isn't empty is kept for good.
    /// </summary>
    static string Remember(ref string? path, Func<string?> ask) => string.IsNullOrEmpty(path) ? path = ask() ?? "" : path;

    /// <summary>
    /// Java's three outcomes become three statuses, with Unauthorized for the lasting refusal; a
    /// null callback drops the answer.
    /// </summary>
    sealed class PermissionAnswer(Action<NativePermissionStatus>? callback) : JavaProxy("org.facetra.engine.PermissionCallback")
    {
        public void OnGranted() => callback?.Invoke(NativePermissionStatus.Granted);
        public void OnDenied() => callback?.Invoke(NativePermissionStatus.Denied);
        public void OnDeniedForGood() => callback?.Invoke(NativePermissionStatus.Unauthorized);
    }
}
