using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra;

/// <summary>The tutorial's hand, with a spot under its fingertip and a trail behind that.</summary>
static class HandTemplate
{
    /// <summary>The tutorial's start angles are such that a drag of this length solves each.</summary>
    const float SwipeDistance = 300f;

    /// <summary>Down to the sphere's rim, where the hand hides little and the trail shows.</summary>
    const float Drop = 460f;

    const float Lean = 22f;
    const float SpotDiameter = 64f;
    const float HaloDiameter = 116f;

    static readonly Vector2 HandSize = new(232f, 300f);

    /// <summary>From the fingertip to the middle of the drawing.</summary>
    static readonly Vector2 HandOffset = new(27f, -126f);

    public static SceneObject Build()
    {
        var finger = new TutorialFinger
        {
            swipeDistance = SwipeDistance,
            swipeDuration = 0.95f,
            swipeCurve = Curve.EaseInOut,
            delayBeforeSwipe = 0.35f,
            delayBeforeShow = 1f,
            fingerObject = Hand().At(0f, -Drop),
            trailRenderer = Trail(),
        };
        finger.fingerSprites = finger.fingerObject.GetComponentsInChildren<pxkBaseSprite>(includeInactive: true);
        return Group("TutorialFinger", Node("Trail").With(finger.trailRenderer).At(0f, -Drop).Hidden(), finger.fingerObject)
            .With(new Canvas { SortingOrder = GameplayScene.OverPieces }, finger);
    }

    static SceneObject Hand()
    {
        var hand = Group("Hand",
            Disc(HaloDiameter, Colors.Accent.WithAlpha(0.3f)),
            Disc(SpotDiameter, Colors.Accent),
            Picture("hints/hand", Color.White, HandSize.X, HandSize.Y).At(HandOffset.X, HandOffset.Y));
        hand.Transform.LocalEulerAngles = new(0f, 0f, Lean);
        return hand;
    }

    static TrailRenderer Trail() => new()
    {
        Lifetime = 0.55f,
        StartWidth = SpotDiameter * 0.8f,
        EndWidth = SpotDiameter * 0.3f,
        StartColor = Colors.Accent.WithAlpha(0.8f),
        EndColor = Colors.Accent.WithAlpha(0f),
    };
}
