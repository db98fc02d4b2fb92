namespace Facetra.AndroidStandIn;

/// <summary>The version of the operating system.</summary>
[JavaName("android.os.Build$VERSION")]
sealed class BuildVersion
{
    public string Release => Environment.OSVersion.Version.ToString();

    /// <summary>The API level whose classes the stand-in follows.</summary>
    public int SDK_INT => 34;
}
