namespace Facetra.AndroidStandIn;

/// <summary>What kind of storage a folder is on.</summary>
[JavaName("android.os.Environment")]
sealed class StorageEnvironment
{
    public bool IsExternalStorageRemovable(JavaFile folder) => false;
    public bool IsExternalStorageEmulated(JavaFile folder) => true;
}
