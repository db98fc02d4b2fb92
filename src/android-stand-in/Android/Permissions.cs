namespace Facetra.AndroidStandIn;

/// <summary>Runtime permissions. The player's files need none; the rest stand for things that a desktop does not have.</summary>
[JavaName("org.facetra.engine.Permissions")]
sealed class Permissions
{
    public bool IsGranted(string permission) => permission == "android.permission.WRITE_EXTERNAL_STORAGE";

    public void Request(string permission, JavaProxy callback) =>
        MainThread.Post(() => callback.Invoke(IsGranted(permission) ? "onGranted" : "onDeniedForGood"));
}
