namespace Facetra;

/// <summary>The game's entry point. A host calls it once the engine has started.</summary>
public static class Boot
{
    public static void Start(LaunchOptions options) =>
        _ = new SceneObject("Camera").With(new Camera { BackgroundColor = Color.FromHex(0x1B2030) });
}
