namespace Facetra.AndroidStandIn;

/// <summary>The version of the operating system.</summary>
[JavaName("android.os.Build$VERSION")]
sealed class BuildVersion
{
    public string Release => Environment.OSVersion.Version.ToString();
}
