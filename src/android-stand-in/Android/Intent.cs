namespace Facetra.AndroidStandIn;

/// <summary>A wish for another app's screen.</summary>
[JavaName("android.content.Intent")]
public sealed class Intent(string action)
{
    public string Action => action;
    public Uri? Data { get; private set; }

    public void SetData(Uri data) => Data = data;
}
