namespace Facetra.AndroidStandIn;

/// <summary>The engine's own Java class, through which the activity is found.</summary>
[JavaName("org.facetra.engine.Player")]
sealed class Player
{
    public Activity CurrentActivity { get; } = new();
}
