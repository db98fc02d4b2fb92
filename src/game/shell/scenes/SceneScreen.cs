namespace Vantix;

/// <summary>The root of a full screen, which the world camera shows.</summary>
public class SceneScreen : RootObject
{
    protected override void OnStart()
    {
        Canvas.Camera = Game.Instance.WorldCamera;
        Canvas.PlaneDistance = 0f;
    }
}
