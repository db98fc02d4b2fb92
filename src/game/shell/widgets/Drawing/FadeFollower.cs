using Vantix.Presentation;

namespace Facetra;

/// <summary>Gives the sprites and labels below a sprite its alpha, so that one fade takes a whole button with it.</summary>
public sealed class FadeFollower : Component
{
    pxkBaseSprite leader = null!;
    List<pxkBaseSprite> sprites = [];
    List<TextLabel> labels = [];

    protected override void OnCreate()
    {
        leader = GetComponent<pxkBaseSprite>()!;
        sprites = SceneObject.GetComponentsInChildren<pxkBaseSprite>(includeInactive: true);
        labels = SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true);
    }

    protected override void OnEnable() => Follow();
    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        var alpha = leader.color.A;
        foreach (var sprite in sprites) sprite.color = sprite.color.WithAlpha(alpha);
        foreach (var label in labels)
        {
            if (label.Color.A == alpha) continue;
            label.Color = label.Color.WithAlpha(alpha);
            label.UpdateView(requestCharacters: true); // Its own update is over for this frame.
        }
    }
}
