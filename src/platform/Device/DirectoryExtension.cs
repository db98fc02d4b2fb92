namespace Modules.Platform;

/// <summary>The absolute paths of the application's files directories.</summary>
public static class DirectoryExtension
{
    static string? internalPath;

    public static string GetAndroidInternalFilesDir()
    {
        if (!string.IsNullOrEmpty(internalPath)) return internalPath;

        var context = JavaObject.CurrentActivity.Call<JavaObject>("getApplicationContext");
        return internalPath = PathOf(context.Call<JavaObject>("getFilesDir"));
    }

    /// <summary>A real memory card, else the emulated storage, else null. Never cached, since cards come and go.</summary>
    public static string? GetAndroidExternalFilesDir()
    {
        var environment = new JavaClass("android.os.Environment");
        JavaObject? emulated = null;
        JavaObject? card = null;

        foreach (var directory in JavaObject.CurrentActivity.Call<JavaObject?[]>("getExternalFilesDirs", [null]))
        {
            if (directory is null) continue;

            if (environment.Call<bool>("isExternalStorageEmulated", directory)) emulated = directory;
            else if (environment.Call<bool>("isExternalStorageRemovable", directory)) card = directory;
        }
        return (card ?? emulated) is { } preferred ? PathOf(preferred) : null;
    }

    static string PathOf(JavaObject directory) => directory.Call<string>("getAbsolutePath");
}
