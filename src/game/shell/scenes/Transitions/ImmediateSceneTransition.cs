/*
 * Goes from loading straight to finished, with no animation state in between.
 */
namespace Vantix;

/// <summary>Finishes as soon as its scene is there.</summary>
public sealed class ImmediateSceneTransition : SceneTransition
{
    public ImmediateSceneTransition() { }

    public ImmediateSceneTransition(string name, object? data = null, SceneLoadedHandler? onCompleted = null, string? sfx = null,
        bool disableTouch = true) : base(name, data, onCompleted, sfx, disableTouch) { }

    public ImmediateSceneTransition(Scene scene, SceneLoadedHandler? onCompleted = null, string? sfx = null,
        bool disableTouch = true) : base(scene, onCompleted, sfx, disableTouch) { }

    protected override void Advance()
    {
        // Only the scene is checked and not the root, so a loaded scene in which no root is found
        // finishes too.
        if (IsLoading && IsSceneLoaded) Finish();
    }
}
