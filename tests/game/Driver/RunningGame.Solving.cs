using Mosaikon;

namespace Facetra.Tests;

// A player who looks at the sphere, and turns it with the pointer alone.
public partial class RunningGame
{
    /// <summary>Degrees a frame: slow enough for the tutorial's limit, and for a flip never to step over its pole.</summary>
    const float SteeringSpeed = 4f;

    const int ArrivalFrames = 105;

    /// <summary>The match on screen.</summary>
    public Gameplay Match => Scenes.FindAll<Gameplay>()[^1];

    /// <summary>The key of the hint over the sphere.</summary>
    public string? HintKey => WaitForMatch().magicCloudMultiplyLocalized.LocalizationKey;

    SphereObject Sphere => Match.SphereObject;

    /// <summary>Waits until a match has its pieces and takes touches. The sphere may still be coming in.</summary>
    public Gameplay WaitForMatch()
    {
        WaitForScenes(SceneNames.Gameplay);
        StepUntil(() => Match.Belt.Count > 0);
        return Match;
    }

    /// <summary>Waits until a match's sphere has come to rest.</summary>
    public Gameplay WaitForSphere()
    {
        WaitForMatch();
        Step(ArrivalFrames);
        return Match;
    }

    /// <summary>Plays the match that is on screen or on its way, until its result screen is ready for a tap.</summary>
    public void Solve()
    {
        LineUp();
        WaitForScenes(SceneNames.Gameplay, SceneNames.Result);
    }

    /// <summary>Turns the sphere, with a flip if it needs one, until it snaps into place. The rest happens by itself.</summary>
    public void LineUp()
    {
        WaitForSphere();
        if (Sphere.OffsetDeltaZ > 0f) Flip();
        Steer(TurnToFace, () => Sphere.IsGoodAngle);
    }

    /// <summary>Faces the sphere, then tips it over its top.</summary>
    public void Flip()
    {
        Face();
        Steer(() => new(0f, SteeringSpeed), () => Sphere.OffsetDeltaZ == 0f);
    }

    /// <summary>Turns the sphere head-on, whether that solves it or not.</summary>
    public void Face() => Steer(TurnToFace, () => TurnToFace().Length() < 0.1f);

    /// <summary>Drags each frame by a turn in degrees, right and up, then rests and lets go.</summary>
    public void Steer(Func<Vector2> turn, Func<bool> isDone)
    {
        var pixelsPerUnit = Display.Height / Game.Instance.WorldCamera.ViewSize.Y;
        var pixelsPerDegree = pixelsPerUnit / SphereSettings.Instance.SphereRotationVelocityKoeff;
        var pointer = Display.Size / 2f;
        Input.PostPress(0, pointer);
        StepUntil(() =>
        {
            if (isDone()) return true;

            Input.PostMove(0, pointer += turn() * pixelsPerDegree);
            return false;
        });
        Step(6);
        Input.PostRelease(0);
        Step();
    }

    /// <summary>Brings the sphere's front to the middle of the screen, the more gently the nearer it is.</summary>
    Vector2 TurnToFace()
    {
        var forward = Sphere.SphereTransform.Forward;
        var degreesLeft = MathF.Acos(Math.Clamp(forward.Z, -1f, 1f)) * Maths.RadiansToDegrees;
        var way = forward.XY().Normalized() is var sideways && sideways != default ? sideways : Vector2.UnitX;
        return way * MathF.Min(SteeringSpeed, degreesLeft / 4f);
    }
}
