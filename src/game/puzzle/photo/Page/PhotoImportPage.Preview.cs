using System.Collections;

namespace Mosaikon;

// From the working texture to the preview. The worker is given one job at a time, each with the slider's latest value.
public sealed partial class PhotoImportPage
{
    /// <summary>The side of the preview mesh, and so of the saved puzzle.</summary>
    public const float MeshSize = 1082f;

    const float RevealSeconds = 0.6f;

    static readonly PropertyId Filled = "_Filled";
    static readonly PropertyId NumberOfPolygons = "_NumberOfPolygons";

    internal Transform spinner = null!;

    /// <summary>What the page shows until it has a preview, and what it shows from then on.</summary>
    internal Transform invitation = null!, workbench = null!;

    Mesh? _mesh;
    TriangulationJob? _meshGenJob;
    bool _generationActive;
    bool _waitingForJob;
    bool _termimnateGenerationCycle;
    bool _terminateJob;
    Routine? reveal;

    /// <summary>No job has been given the latest photo yet.</summary>
    bool isPhotoNew;

    /// <summary>The job in flight is the first on its photo.</summary>
    bool isJobNew;

    /// <summary>A photo is on its way to the preview.</summary>
    public bool IsBusy => loading is not null || isPhotoNew || isJobNew;

    /// <summary>The preview may still change without the player's doing.</summary>
    public bool IsGenerating => IsBusy || _generationActive;

    /// <summary>Makes sure that a job will start after this moment.</summary>
    public void InvokeMeshGeneration()
    {
        _termimnateGenerationCycle = false;
        _generationActive = true;
        _mesh ??= new();
        if (_meshGenJob is not null) return;

        _meshGenJob = new();
        _meshGenJob.Start();
    }

    void StepGenerationCycle()
    {
        var job = _meshGenJob!;
        if (!_waitingForJob) Release(job);
        else if (job.IsDone) Collect(job);
    }

    void Release(TriangulationJob job)
    {
        (job.Input.Colors, job.Input.Width, job.Input.Height) = (_texture!.Pixels, _texture.Width, _texture.Height);
        job.Input.LOD = LevelSlider.Value;
        (isJobNew, isPhotoNew, _waitingForJob) = (isPhotoNew, false, true);
        job.Go();
    }

    void Collect(TriangulationJob job)
    {
        if (!_terminateJob && job.Output.Vertices is not null) ShowPreview(job.Output);
        job.Output = new();
        _waitingForJob = isJobNew = false;

        if (_termimnateGenerationCycle) _generationActive = false;
        else _termimnateGenerationCycle = _state != StateType.Camera;
    }

    void ShowPreview(PuzzleMeshData data)
    {
        PuzzleGenerator.ApplyMeshData(_mesh!, data);
        GeometryHelper.RescaleMesh(_mesh!, MeshSize);
        PuzzleViewFilter.SharedMesh = _mesh;
        PuzzleViewRender.Material.SetFloat(NumberOfPolygons, _mesh!.VertexCount / 3);
        if (!isJobNew) return;

        invitation.SceneObject.SetActive(false);
        workbench.SceneObject.SetActive(true);
        StopRoutine(reveal);
        reveal = StartRoutine(Reveal());
    }

    /// <summary>The facets of a new photo light up in the order of the sweep that found them.</summary>
    IEnumerator Reveal()
    {
        for (var seconds = 0f; seconds < RevealSeconds; seconds += Time.DeltaTime)
        {
            PuzzleViewRender.Material.SetFloat(Filled, Look.Curves.Soft.Evaluate(seconds / RevealSeconds));
            yield return null;
        }
        PuzzleViewRender.Material.SetFloat(Filled, 1f);
    }
}
