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
    internal UiImage rawImage = null!;
    internal SphereAberrationColor aberrationColor = null!;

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

    /// <summary>With all pieces, since a match always starts afresh. Their order becomes their depth.</summary>
    void FillBelt()
    {
        Polygon.Outline = 1f;
        Help.Random.Shuffle(_polygonsData);
        foreach (var piece in _polygonsData.Take(MaxPieces))
            Belt.AddPolygon(piece, MaxPieceScale, targetTransform, Puzzle.Transform.LocalScale.X);
    }

    /// <summary>Puts the sphere back in the flat picture's place, and returns it to be turned.</summary>
    internal Transform ShowPieces()
    {
        Puzzle.SceneObject.SetActive(false);
        sphereTransform.SceneObject.SetActive(true);
        if (Belt.Count > 0) return sphereTransform;

        FillBelt();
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
