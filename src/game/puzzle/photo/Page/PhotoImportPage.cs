/*
 * Runs the photo import screen: it wires the buttons, slider and dropped files to the page, and
 * steps the preview generation each frame. A picked photo becomes the square working texture, a
 * job facets it at the slider's level, and the result lands in _mesh, the same mesh that is saved
 * and played. Leaving is one-way: once Leave has run, later picks are ignored and a finished job's
 * result is dropped.
 */
using Vantix;
using VantixTween;

namespace Mosaikon;

/// <summary>The screen that turns a photo into a puzzle: pick one, choose the detail, and play.</summary>
public sealed partial class PhotoImportPage : SceneScreen, ISelfAnimatible
{
    const float SlideInSeconds = 0.3f;
    const float SlideOutSeconds = 0.4f;
    const float ButtonsDropUnderNotch = 100f;
    const float SliderDropUnderNotch = 50f;

    public MeshRenderer PuzzleViewRender = null!;
    public MeshFilter PuzzleViewFilter = null!;
    public Transform ButtonsRoot = null!;
    public Transform SliderRoot = null!;
    public Button FromGalleryButton = null!;
    public Slider LevelSlider = null!;

    internal UiRect frame = null!;
    internal Button backButton = null!;
    internal Button playButton = null!;

    /// <summary>Takes the place of <see cref="FromGalleryButton"/> once there is a photo.</summary>
    internal Button anotherPhotoButton = null!;

    PopupMessage? toast;
    bool isLeaving;

    /// <summary>Replaces a screen with this one.</summary>
    public static void Switch(Scene from) => SwitchScene(from, SceneNames.PhotoImport);

    /// <summary>
    /// Touch comes back only when the slide has ended and the callback has run; SwitchScene had
    /// turned it off.
    /// </summary>
    public void AnimateIn(Action? onCompleted) => Slide(
        new PositionTo(Vector3.Zero, SlideInSeconds, Space.Local).ExponentialOut(),
        () =>
        {
            onCompleted?.Invoke();
            Game.Instance.ActiveTouch = true;
        });

    public void AnimateOut(Action? onCompleted) =>
        Slide(new PositionTo(Background.Instance.Width, 0f, 0f, SlideOutSeconds, Space.Local).ExponentialIn(), onCompleted);

    public override void OnBackButtonPressed()
    {
        // A second press during the slide-out would otherwise start another scene switch.
        if (isLeaving) return;

        Leave();
        SwitchScene(SceneObject.Scene, SceneNames.Gallery);
    }

    /// <summary>Saves the puzzle as the preview shows it, and starts it.</summary>
    public void StartGameplay()
    {
        if (isLeaving) return;
        // The pattern also fails for null, so this covers both a missing mesh and an empty one.
        if (_mesh is not { VertexCount: > 0 })
        {
            Log.Error("Photo Import: Trying to start game without a mesh!");
            return;
        }
        // Saving comes before Leave, so after a failure the page still works and the player can
        // try again.
        if (PhotoArtwork.Save(_mesh) is not { } name)
        {
            Tell("Photo.SaveFailed");
            return;
        }

        Leave();
        _mesh.Name = name;
        // The match gets the preview's mesh itself, so a late preview would alter the puzzle being
        // started. Leave has to come first to rule that out.
        var artwork = new ArtworkData { Mesh = _mesh };
        var match = new Data { ArtworkData = artwork, ArtworkStateData = ArtworkStateData.Create(artwork) };
        Gameplay.Switch(SceneObject.Scene, match);
    }

    protected override void OnCreate()
    {
        PuzzleViewRender.Material.SetFloat(Filled, 1f);
        // Set before the handler is attached, so restoring the saved level doesn't count as a
        // change by the player.
        LevelSlider.Value = Player.Instance.ImportLevel;
        LevelSlider.ValueChanged += OnSliderValueChanged;
        Input.FileDropped += Import;
        // Whatever is added below this line runs only on a display with a notch.
        if (!DisplayNotch.IsExist) return;

        ButtonsRoot.LocalPosition -= Vector3.UnitY * ButtonsDropUnderNotch;
        SliderRoot.LocalPosition -= Vector3.UnitY * SliderDropUnderNotch;
    }

    protected override void OnStart()
    {
        base.OnStart();
        FromGalleryButton.OnPressed += (_, _) => PickPhoto();
        anotherPhotoButton.OnPressed += (_, _) => PickPhoto();
        playButton.OnPressed += (_, _) => StartGameplay();
        backButton.OnPressed += (_, _) => OnBackButtonPressed();
        CaptureButton?.OnPressed += (_, _) => OnCaptureButtonPressed();
    }

    protected override void OnUpdate()
    {
        // Generation can be active before there is a photo, and a step reads the texture without
        // checking for null, hence the test of Shot.
        if (_generationActive && Shot) StepGenerationCycle();
        // IsBusy covers only a new photo, so moving the slider on a finished preview doesn't bring
        // up the spinner.
        spinner.SceneObject.SetActive(IsBusy && !isLeaving);
    }

    protected override void OnDestroy()
    {
        // The event outlives the page, and a handler left on it would keep the page reachable and
        // still receiving drops.
        Input.FileDropped -= Import;
        loading?.Dispose();
        _texture?.Destroy();
        _meshGenJob?.Dispose();
        _meshGenJob = null;
    }

    static void SwitchScene(Scene from, string to)
    {
        Game.Instance.ActiveTouch = false; // The next screen turns it back on.
        SceneManager.Instance.SwitchScene(
            new SelfAnimatibleOutTransition(from), new SelfAnimatibleInTransition(to), SceneManager.TransitionType.Sequentially);
    }

    void OnSliderValueChanged(float value)
    {
        Player.Instance.ImportLevel = value;
        // Changes during a running job aren't queued one by one: the next job reads the slider as
        // it then stands. Without a photo, only the level is stored.
        if (Shot) InvokeMeshGeneration();
    }

    /// <summary>From here on, nothing changes the mesh.</summary>
    void Leave()
    {
        // The first flag blocks further actions, the second ends the cycle after the job in
        // flight, and the third makes Collect discard that job's output.
        isLeaving = _termimnateGenerationCycle = _terminateJob = true;
        Game.Instance.ActiveTouch = false;
    }

    void Slide(TweenInterval move, Action? onCompleted) => frame.RunTween(new Sequence(move, new InvokeAction(onCompleted)));

    /// <summary>The newest message is the one that matters.</summary>
    void Tell(string key)
    {
        if (toast.IsAlive()) toast.SceneObject.Destroy();
        toast = PopupMessage.Create(LocalizationCatalog.Instance.GetText(key), Transform);
    }
}
