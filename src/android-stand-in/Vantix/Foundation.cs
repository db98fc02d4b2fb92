namespace Facetra.AndroidStandIn;

/// <summary>The start of the framework's Java library. A desktop has no file provider, and nothing to start.</summary>
[JavaName("org.vantix.foundation.Foundation")]
sealed class Foundation
{
    public void SetSharedFileProviderAuthorities(string authorities) { }
    public void Start(Activity activity) { }
}
