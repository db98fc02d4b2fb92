namespace Facetra.AndroidStandIn;

/// <summary>The game's activity, which is also its context.</summary>
public sealed class Activity
{
    public Activity GetApplicationContext() => this;
    public string GetPackageName() => App.Identifier;
}
