using Mosaikon;

namespace Facetra.Benchmarks;

/// <summary>A match of the workload's pieces, and a pointer that keeps its sphere turning.</summary>
sealed class Turning
{
    /// <summary>After this many frames under the pointer, the hints have gone and the help button has come.</summary>
    public const int SettlingFrames = 7 * Time.StepsPerSecond;

    readonly Gameplay match = Scenes.FindFirst<Gameplay>()!;
    readonly Vector2 move;
    Vector2 pointer = Display.Size / 2f;

    /// <summary>Takes hold of the sphere, which has to be at rest.</summary>
    public Turning()
    {
        var pixelsPerUnit = Display.Height / Game.Instance.WorldCamera.ViewSize.Y;
        var pixelsPerDegree = pixelsPerUnit / SphereSettings.Instance.SphereRotationVelocityKoeff;
        move = Vector2.Normalize(Vector2.One) * Workload.DegreesPerFrame * pixelsPerDegree;
        match.SphereObject.SphereTransform.EulerAngles = new(Workload.StartDegrees, 0f, 0f);
        Input.PostPress(0, pointer);
    }

    public bool HasFringe => match.aberrationColor.Enabled;

    /// <summary>Leaves the gallery for a match of that many pieces.</summary>
    public static void StartMatch(int pieces)
    {
        var corners = Workload.Corners(pieces);
        var colors = corners.Chunk(3).Select(piece => Workload.ColorAt((piece[0] + piece[1] + piece[2]) / 3f));
        var mesh = new Mesh
        {
            Name = "Workload",
            Vertices = [.. corners.Select(corner => new Vector3(corner, 0f))],
            Normals = [.. corners.Select((_, i) => new Vector3(i / 3 + 1, 0f, 0f))],
            Colors = [.. colors.SelectMany(color => Enumerable.Repeat<Color32>(new Color(color.X, color.Y, color.Z), 3))],
            UV = new Vector2[corners.Length],
            Triangles = [.. Enumerable.Range(0, corners.Length)],
        };
        Gameplay.Switch(Scenes.FindFirst<Gallery>()!.SceneObject.Scene, new() { ArtworkData = new() { Mesh = mesh } });
    }

    /// <summary>Moves the pointer for the next frame.</summary>
    public void Move()
    {
        var hasMoved = pointer != Display.Size / 2f;
        if (hasMoved && Input.PointerCount == 0) throw new InvalidOperationException("The sphere was let go.");

        Input.PostMove(0, pointer += move);
    }
}
