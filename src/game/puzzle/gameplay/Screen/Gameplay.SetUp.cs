namespace Mosaikon;

// From the artwork's record to a sphere full of pieces.
public sealed partial class Gameplay
{
    const float VeryFirstDelay = 0.2f;
    const float FringeDelay = 0.5f;
    const float PictureScale = 0.87f;
    const float MaxZoom = 4f;
    const float MaxPieceScale = 4f;
    const int MaxPieces = 10_000;

    internal Transform targetTransform = null!;
    internal FringeView rawImage = null!;
    internal SphereAberrationColor aberrationColor = null!;

    readonly List<PolygonData> _polygonsQueue = [];
    PolygonData[] _polygonsData = [];
    bool isTutorialComplete;
    bool isHardArtwork;

    /// <summary>False when a finished artwork was opened only to be looked at.</summary>
    public bool isFirstTimeCompleted { get; private set; } = true;

    void StartShowSphere()
    {
        if (CompleteCount == 0) After(VeryFirstDelay, SetUp);
        else SetUp();
    }

    void SetUp()
    {
        InitializeArtwork();
        InitializeGameplay();
        ShowSphere();
    }

    void InitializeArtwork()
    {
        var artwork = _data.ArtworkData;
        _data.ArtworkStateData = ArtworkStateData.Create(artwork);
        State.isNew = false;
        State.Save();
        if (!artwork.MeshExist) return;

        _data.ArtworkStateData.Edited = true;
        Puzzle.Mesh = artwork.Mesh;
        Puzzle.Postprocess(PUZZLE_REF_SIZE, pieces => _polygonsData = pieces, createFrame: !artwork.HardMode);
        Puzzle.ApplyProgress(_data.ArtworkStateData.Progress);
        Puzzle.GestureTarget?.MaxScale = MaxZoom;
        Puzzle.Transform.LocalScale = new(PictureScale);
    }

    void InitializeGameplay()
    {
        isTutorialComplete = StatisticsManager.Instance.IsTutorialComplete;
        rawImage.Texture = aberrationColor.RenderTexture;

        if (State.isComplete && !_data.isRestarted) ViewFinishedArtwork();
        else StartMatch();
    }

    void ViewFinishedArtwork()
    {
        isFirstTimeCompleted = false;
        ShowFlatPicture();
        ShowResult(victory: true);
    }

    void StartMatch()
    {
        isGameStarted = true;
        State.attemptsCount++;
        StatisticsManager.Instance.MatchCount++;
        RefreshPolygonsQueue();
        FillBelt();
        var difficulty = ChooseDifficulty();
        isHardArtwork = difficulty != DifficultyType.Default;
        sphereObject.Initialize(out targetSphereRotation, _data.tutorialStartRotation, difficulty);

        After(FringeDelay, aberrationColor.StartAbberation);
        if (isTutorialComplete) ShowBackButton();
        PlanHints();
    }

    /// <summary>A replay is as hard as the match that solved the artwork.</summary>
    DifficultyType ChooseDifficulty() =>
        !State.isComplete ? StatisticsManager.Instance.GetDifficulty()
        : State.isHardArtwork ? DifficultyType.Hard
        : DifficultyType.Default;

    /// <summary>Takes every piece out of the picture again, and puts it on the belt.</summary>
    void ClearProgress()
    {
        var progress = _data.ArtworkStateData.Progress;
        Array.Clear(progress);
        Puzzle.ApplyProgress(progress);
        RefreshPolygonsQueue();
        Belt.Clear();
        FillBelt();
    }

    /// <summary>With the pieces that are not in the picture. A match starts on a fresh record, so then it is all.</summary>
    void RefreshPolygonsQueue()
    {
        _polygonsQueue.Clear();
        _polygonsQueue.AddRange(_polygonsData.Where((_, i) => _data.ArtworkStateData.Progress[i] <= 0f));
    }

    /// <summary>In a random order, since the pieces' order becomes their depth.</summary>
    void FillBelt()
    {
        Polygon.Outline = 1f;
        while (_polygonsQueue.Count > 0 && Belt.Count < MaxPieces) CreateBeltPolygon(Help.Random.Next(_polygonsQueue.Count));
    }

    void CreateBeltPolygon(int index)
    {
        Belt.AddPolygon(_polygonsQueue[index], MaxPieceScale, targetTransform, Puzzle.Transform.LocalScale.X);
        _polygonsQueue[index] = _polygonsQueue[^1]; // The last fills the gap, so that no other has to move.
        _polygonsQueue.RemoveAt(_polygonsQueue.Count - 1);
    }

    /// <summary>Puts the sphere back in the flat picture's place, and returns it to be turned.</summary>
    internal Transform ShowPieces()
    {
        Puzzle.SceneObject.SetActive(false);
        sphereTransform.SceneObject.SetActive(true);
        if (Belt.Count > 0) return sphereTransform;

        ClearProgress();
        sphereObject.CreatePolygons();
        return sphereTransform;
    }

    void ShowFlatPicture()
    {
        sphereTransform.SceneObject.SetActive(false);
        Puzzle.SceneObject.SetActive(true);
        Puzzle.Fill(isCalculated: false);
    }
}
