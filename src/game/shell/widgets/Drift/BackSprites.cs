/*
 * Supplies the tween targets of the listed sprites to the base class, which reads them once, in
 * OnCreate.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra;

/// <summary>Drifting shapes that are sprites.</summary>
public sealed class BackSprites : DriftingShapes
{
    public List<pxkBaseSprite> _sprites = [];

    protected override IEnumerable<ITarget> Shapes => _sprites.Select(sprite => sprite.GetTweenTarget());
}
