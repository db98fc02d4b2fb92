using WorkerThreads;

namespace Facetra;

/// <summary>The generator on its worker thread. Touch the input and the output only while it is not running.</summary>
public sealed class TriangulationJob : ThreadedJob
{
    public PictureData Input { get; } = new();
    public PuzzleMeshData Output { get; set; } = new();

    protected override void ThreadFunction() => Log.Guard(() => PuzzleGenerator.GenerateMeshAsync(Input, Output));
}
