namespace Mosaikon;

// How far each piece is filled, from 0 to 1.
public sealed partial class Puzzle
{
    float[]? _progress;

    public int PiecesCount => _progress?.Length ?? 0;
    public int Filled => _progress?.Count(fill => (int)fill == 1) ?? 0;
    public bool IsFullyPainted => _progress?.All(fill => (int)fill != 0) ?? false;

    /// <summary>Shows every piece filled, or, when the fills are calculated already, as they stand.</summary>
    public void Fill(bool isCalculated)
    {
        _progress ??= new float[(Mesh?.VertexCount ?? 0) / 3];
        if (!isCalculated) Array.Fill(_progress, 1f);
        UpdateProgress(_progress);
    }

    /// <summary>The array is shared with the caller from now on.</summary>
    public void ApplyProgress(float[] progress)
    {
        if (_metadata is null) Log.Error("Puzzle: Do NOT call ApplyProgress before Postprocess!");
        else UpdateProgress(_progress = progress);
    }

    public void FillPolygon(int idx)
    {
        if (_progress is null || idx < 1 || idx > PiecesCount) return;

        _progress[idx - 1] = 1f;
        UpdateProgress(_progress);
    }

    public float[] GetProgress() => [.. (_metadata ?? []).Chunk(3).Select(corners => corners[0].Y)];

    void UpdateProgress(float[] progress)
    {
        MeshRenderer.Enabled = true;
        if (_metadata is null) return;

        var corners = 3 * Math.Min(progress.Length, _metadata.Length / 3);
        for (var i = 0; i < corners; i++) _metadata[i].Y = progress[i / 3];
        Mesh!.Normals = _metadata;
    }
}
