/*
 * Plays matches on the sphere of pieces: how it starts, follows the pointer, glides, snaps and is
 * solved, and how it is drawn. The tests start a match, wait for the sphere, then turn it with
 * posted input or by setting its angles, and step frames before they look at the result. A match
 * is won by bringing the sphere into a small zone around the solved view and holding it there,
 * after which touch is switched off. Hard matches add a twist that has to be cleared first.
 */
using Mosaikon;

namespace Facetra.Tests;

public class SphereTests : MatchTest
{
    [EngineFact]
    public void NoStartSolvesItselfAndEveryKindOfStartCanBeSolved()
    {
        Launch(AfterTutorial);
        HashSet<int> solved = [];
        for (var seed = 0; seed < 60; seed++)
        {
            // The seed has to be set before the match opens, because the start is drawn at random
            // then.
            Rng.Seed(seed);
            var kind = KindOfStart(Open(Unsolved).targetSphereRotation);
            // For 150 frames without input the sphere must stay over 30 degrees from the solution,
            // or a start could win by itself.
            for (var frame = 0; frame < 150; frame++, Step()) Assert.True(DegreesFromSolved > 30f, $"Seed {seed}, frame {frame}");
            // Each kind is played to the end once. Later seeds of the same kind only get the check
            // above.
            if (!solved.Add(kind)) continue;

            Solve();
            TapWhenReady("CloseButton");
            WaitForScenes("Gallery");
        }

        Assert.Equal(5, solved.Count);
        // The count starts at the number completed at launch and grows by one per solved kind.
        Assert.Equal(AfterTutorial + 5, StatisticsManager.Instance.ArtworksCompleteCount);
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void TheFrontFollowsThePointerInTheSameFrameAndOnlyAFlingGlides()
    {
        StartMatch();
        WaitForSphere();
        // The direction in the sphere's own space that faces the viewer now. Turned back to world
        // space after the drag, it shows where the front went.
        var front = Pieces.InverseTransformVector(-Vector3.UnitZ);
        Input.PostPress(0, Display.Size / 2f);
        Input.PostMove(0, Display.Size / 2f + new Vector2(40f, 30f));
        Step();
        // The move of (40, 30) is 50 long, so its direction is (0.8, 0.6). A single step lies
        // between the move and this check.
        Assert.InRange(Vector2.Dot(Pieces.TransformVector(front).XY().Normalized(), new(0.8f, 0.6f)), 0.999f, 1.001f);

        // About 13 units a frame is too slow to glide, even with the fling. The next swipe, at 20
        // a frame, turns on by 30 to 50 degrees and then stands still.
        Swipe(95f, -95f, frames: 10, fling: true);
        Assert.InRange(TurnWithin(frames: 5), 0f, 0.01f);

        Swipe(200f, 0f, frames: 10, fling: true);
        Assert.InRange(TurnWithin(frames: 60), 30f, 50f);
        Assert.InRange(TurnWithin(frames: 5), 0f, 0.01f);
    }

    [EngineTheory]
    [InlineData(5.3f, 355f, true)]
    [InlineData(5.5f, 355f, false)]
    [InlineData(0f, 354.5f, false)]
    [InlineData(0f, 180f, false)]
    public void ItSnapsWithinTheZoneAndKeepsItsTwistForTheLastTurn(float x, float y, bool snaps)
    {
        // The zone is measured per axis: 5.3 with -5 (355) snaps, while 5.5 on one axis does not,
        // though it is less in total.
        StartMatch();
        WaitForSphere();
        Pieces.EulerAngles = new(x, y, 90f);
        Step(2);

        // A snap clears X and Y but leaves the 90 degrees around Z.
        var expected = snaps ? Rotations.FromEuler(0f, 0f, 90f) : Rotations.FromEuler(x, y, 90f);
        Assert.InRange(Rotations.Angle(Pieces.Rotation, expected), 0f, 0.01f);
        StepSeconds(0.4f);
        Assert.Equal(snaps, !IsTouchOn);
    }

    [EngineFact]
    public void LeavingTheZoneStartsTheHoldOver()
    {
        StartMatch();
        LineUp();
        Swipe(60f, 0f, frames: 1);
        StepSeconds(1f);
        // Back in the zone, the hold has to start from zero. Had the time before the detour
        // counted, touch would already be off after 0.15 seconds.
        Swipe(-60f, 0f, frames: 1);
        StepSeconds(0.15f);
        Assert.True(IsTouchOn);

        StepSeconds(0.15f);
        Assert.False(IsTouchOn);
    }

    [EngineTheory]
    [InlineData(FirstHard, 30f, 78f, 82f)]
    [InlineData(FirstHard, 30f, -78f, -82f)]
    [InlineData(FirstSuperHard, 50f, 86f, 88f)]
    [InlineData(FirstSuperHard, 50f, -86f, -88f)]
    public void AHardMatchIsOnlySolvedAfterAFlip(int completed, float twist, float tooLittle, float enough)
    {
        var (sphere, artwork) = (StartMatch(completed).SphereObject, Unsolved);
        WaitForSphere();
        Face();
        // Facing the viewer is not enough while the twist remains, so a full second in the zone
        // leaves touch on.
        StepSeconds(1f);
        Assert.True(IsTouchOn);
        Assert.Equal(twist, Maths.DeltaAngle(Pieces.EulerAngles.Z, Match.Belt.Polygons[0].Transform.EulerAngles.Z), 0.01f);

        // Dividing degrees by degrees per unit gives the swipe length. The second swipe adds only
        // the difference, so 78 and then 4 make 82, and the twist clears between the two.
        Swipe(0f, tooLittle / SphereSettings.Instance.SphereRotationVelocityKoeff);
        Assert.Equal(twist, sphere.OffsetDeltaZ);
        Swipe(0f, (enough - tooLittle) / SphereSettings.Instance.SphereRotationVelocityKoeff);
        Assert.Equal(0f, sphere.OffsetDeltaZ);

        Solve();
        Assert.True(artwork.CachedStateData is { isComplete: true, isHardArtwork: true });
    }

    /// <summary>
    /// The first piece leaves, and the last takes its place in the twist; then that one leaves, and the first comes back.
    /// Then the whole sphere goes and comes back, as it does around the flat picture.
    /// </summary>
    [EngineFact]
    public void EveryPieceOnTheSphereFacesTheViewerWithItsTwistAndNoneThatHasLeft()
    {
        var pieces = StartMatch().Belt.Polygons;
        WaitForSphere();
        var (first, last) = (pieces[0].SceneObject, pieces[^1].SceneObject);
        first.SetActive(false);
        last.SetActive(false);
        first.SetActive(true);
        // A piece that is out must keep this rotation while the sphere turns, and must not be
        // turned along with it.
        var left = last.Transform.LocalRotation;
        AssertTwistedBy(20f);
        Assert.Equal(left, last.Transform.LocalRotation);

        Pieces.SceneObject.SetActive(false);
        Pieces.SceneObject.SetActive(true);
        AssertTwistedBy(40f);

        void AssertTwistedBy(float z)
        {
            // The 10 and 20 degrees of tilt must not show on any active piece. Only the turn
            // around Z may reach it.
            Pieces.EulerAngles = new(10f, 20f, z);
            Step();
            foreach (var piece in pieces.Where(piece => piece.IsActiveAndEnabled))
                Assert.InRange(Rotations.Angle(piece.Transform.Rotation, TwistOf(z)), 0f, 0.01f);
        }

        static Quaternion TwistOf(float z) => Rotations.AroundAxis(Vector3.UnitZ, z);
    }

    [EngineTheory]
    [InlineData(FirstHard)]
    [InlineData(FirstSuperHard)]
    public void ThePiecesEndExactlyOnThePictureThatReplacesThem(int completed)
    {
        var match = StartMatch(completed);
        LineUp();
        // Stops on the frame in which the picture appears, so the pieces are compared where they
        // ended.
        StepUntil(() => match.Puzzle.SceneObject.ActiveSelf);

        Assert.False(Pieces.SceneObject.ActiveSelf);
        // Distinct numbers are counted, so a doubled piece cannot hide a missing one.
        Assert.Equal(match.Puzzle.PiecesCount, match.Belt.Polygons.DistinctBy(piece => piece.Idx).Count());
        foreach (var piece in match.Belt.Polygons)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                // Piece numbers start at 1, so piece 2 has its corners at 3, 4 and 5. Depth is
                // left out of the comparison.
                var inPicture = match.Puzzle.Transform.TransformPoint(match.Puzzle.Mesh!.Vertices[3 * piece.Idx - 3 + corner]);
                var inPiece = piece.Transform.TransformPoint(piece.Mesh!.Vertices[corner]);
                Assert.InRange((inPiece - inPicture).XY().Length(), 0f, 0.002f);
            }
        }
    }

    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThousandsOfPiecesAreOneDrawCallAndATurnAllocatesNothing(bool isEco)
    {
        Launch(AfterTutorial);
        Player.Instance.EcoMode = isEco;
        Open(new() { Mesh = TestArtwork.WithPieces(5000) });
        WaitForSphere();
        // The pointer stays down from here on, which makes every later move a drag that turns the
        // sphere.
        Input.PostPress(0, Display.Size / 2f);
        Assert.Equal(0, Allocations.OnSecondRun(() => TurnAndDraw(frames: 30)));
        Assert.InRange(Graphics.DrawCalls, 1, 25);

        List<string> shaders = [];
        Host.Graphics.Drawn += call => shaders.Add(call.Material.Shader.Name);
        GameLoop.Draw();
        Assert.Single(shaders, "Geometry/Polygon");
        // The extra pass for the colour fringe is drawn once, and not at all in eco mode.
        Assert.Equal(isEco ? 0 : 1, shaders.Count(name => name == "Hidden/SphereAberrationColor"));
    }

    /// <summary>
    /// Wherever the fringe takes a point's red or blue from where its camera drew, the quad that lays the fringe over the
    /// screen reaches that point: the fringe shows beyond the pieces, and none of it is cut off.
    /// </summary>
    [EngineFact]
    public void TheFringeIsLaidOverAllThatItReachesBeyondThePieces()
    {
        const float ShaderReach = 0.35f; // The share of the aberration that the shader moves red, and blue, by.
        var fringe = StartMatch().aberrationColor;
        WaitForSphere();
        fringe.AberrationFactor = 1f; // Some ten pixels beyond the pieces, where the game's own fringe reaches two to five.
        StepUntil(() => fringe.Enabled);
        Input.PostPress(0, Display.Size / 2f);
        TurnAndDraw(frames: 10);

        // Filled by the handler during the draw below. If the fringe is not drawn it stays empty,
        // and the corner checks fail.
        var laid = default(Rect);
        Host.Graphics.Drawn += call =>
        {
            if (call.Material != fringe.Material) return;
            var uv = call.Vertices.ToArray().Select(vertex => vertex.UV).ToArray();
            laid = Rect.Between(uv.Aggregate(Vector2.Min), uv.Aggregate(Vector2.Max));
        };
        GameLoop.Draw();

        var drawn = fringe.camera.DrawnArea;
        var moved = fringe.Material.GetFloat("_ChromaticAberration") * ShaderReach;
        var centre = fringe.AberrationCenter;
        // If the drawn area filled the screen, the clamping below would leave nothing to test.
        Assert.InRange(drawn.Width, 0.1f, 0.9f);
        // Both shifts are linear, so the corners are the extremes. Solving p + (p - centre) *
        // moved = corner for p gives the red point, and the other sign the blue. With centre 0.5,
        // moved 0.1 and a corner at 0.8, red is at 0.773 and blue at 0.833, beyond the corner.
        foreach (var corner in (Vector2[])[drawn.Min, drawn.Max, new(drawn.X, drawn.Max.Y), new(drawn.Max.X, drawn.Y)])
        {
            // The shader reads red at a point p from p + (p - centre) * moved, and blue from p - (p - centre) * moved.
            foreach (var reached in (Vector2[])[(corner + centre * moved) / (1f + moved), (corner - centre * moved) / (1f - moved)])
            {
                var point = Vector2.Clamp(reached, Vector2.Zero, Vector2.One);
                // A point lies inside the rectangle exactly when clamping leaves it unchanged.
                Assert.True(Vector2.Clamp(point, laid.Min, laid.Max) == point, $"The fringe at {point} takes a colour from {corner}, beyond {laid}.");
            }
        }
    }

    /// <summary>
    /// Starts with X at exactly 90 are told apart by Y in steps of 30, so Y = 60 gives 2. For
    /// others X itself is the kind.
    /// </summary>
    static int KindOfStart(Vector3 angles) => angles.X == 90f ? (int)angles.Y / 30 : (int)angles.X;

    /// <summary>
    /// The angle between the first and last rotation, not the path, so a full turn would read as 0.
    /// </summary>
    float TurnWithin(int frames)
    {
        var before = Pieces.Rotation;
        Step(frames);
        return Rotations.Angle(before, Pieces.Rotation);
    }

    /// <summary>
    /// Needs a pointer that is already down. Each frame moves it one unit further from the middle
    /// on both axes, so no frame passes without a turn.
    /// </summary>
    void TurnAndDraw(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Input.PostMove(0, Display.Size / 2f + new Vector2(frame + 1));
            Step();
            GameLoop.Draw();
        }
    }
}
