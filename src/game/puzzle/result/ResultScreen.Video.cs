/*
 * Films the picture turning into place and hands the film on as a sharing asset.
 * ShowHistoryRoutine clears the screen, takes a still, runs Film if the recorder starts, restores
 * the screen and ends in Finish, which passes the video or null to FinishCapture. The still is
 * taken first because it is both the film's opening frame and the asset that remains when there is
 * no video. Film starts the sphere's tween through TurnHome and grabs frames while it runs.
 */
using System.Collections;
using Vantix;
using Vantix.Media;
using VantixTween;

namespace Mosaikon;

// A film of the picture coming together, for a platform that can record one.
public sealed partial class ResultScreen
{
    const int FramesPerSecond = 30;
    const float FrameInterval = 0.035238095f;
    /// <summary>
    /// The turns take 5.2 s in all (1.5 + 1.5 + 1 + 0.5 + 0.7), which leaves 2.2 s for whatever
    /// OnDebugWaveNeed sets off.
    /// </summary>
    const float FilmLength = 7.4f;
    const float PauseBeforeFilm = 0.1f;
    const float PauseAfterFilm = 0.5f;
    const float OpeningTurn = 90f;

    /// <summary>The sphere's way home, in degrees about x and y.</summary>
    static readonly (Vector2 Angles, float Seconds)[] FilmedTurns =
        [(new(100f, 70f), 1.5f), (new(50f, 20f), 1.5f), (new(20f, 30f), 1f), (new(10f, 10f), 0.5f), (Vector2.Zero, 0.7f)];

    internal NativeVideoRecorder? recorder;

    public static event Action? OnSharingStarted;
    public static event Action? OnDebugWaveNeed;

    internal IEnumerator ShowHistoryRoutine(Action complete)
    {
        ClearTheStage();
        yield return Wait.Seconds(PauseBeforeFilm);
        HideCloseButton(callback: null, delay: 0f);
        var still = TakeStill();

        if (recorder is null or { Disposed: true }) recorder = NativeVideoRecorder.Create(Screenshoter.Side, Screenshoter.Side);
        var isRecording = recorder.Supported && recorder.StartRecording();
        if (isRecording) yield return StartRoutine(Film(recorder, still));

        RestoreTheStage();
        // If recording didn't begin or StopRecording returns false, Finish is called directly, so
        // the caller's action still runs.
        if (!isRecording || !recorder.StopRecording(Finish)) Finish(null);

        void Finish(string? path)
        {
            recorder.Dispose();
            // Only Film calls ShowPieces, so there is something to undo only after a recording.
            if (isRecording) _data.Gameplay.Puzzle.RestoreOriginalData();
            FinishCapture(string.IsNullOrEmpty(path) ? null : Sharing.CreateSharingVideo(path, GetAlbumName()), complete);
        }
    }

    static void TurnHome(Transform sphere)
    {
        // One sign per axis for the whole way. With (-1, 1) the sphere is turned by 90 about y and
        // -90 about x, and then heads for (-100, 70).
        var signs = new Vector2(RandomSign(), RandomSign());
        sphere.Rotate(Vector3.UnitY, OpeningTurn * signs.Y);
        sphere.Rotate(Vector3.UnitX, OpeningTurn * signs.X);

        var turns = FilmedTurns.Select(turn =>
            new RotationTo(new(turn.Angles * signs, 0f), turn.Seconds, RotationDirection.ShortestArc, Space.World));
        sphere.RunTween(new Sequence([.. turns, new InvokeAction(() => OnDebugWaveNeed?.Invoke())]));

        static float RandomSign() => Rng.Value < 0.5f ? -1f : 1f;
    }

    IEnumerator Film(NativeVideoRecorder film, Texture2D still)
    {
        film.AppendFrame(still, 1, FramesPerSecond);
        Game.Instance.ActiveTouch = false;
        TurnHome(_data.Gameplay.ShowPieces());

        var nextFrameAt = FrameInterval;
        for (var played = 0f; played < FilmLength; played += Time.DeltaTime)
        {
            if (played >= nextFrameAt)
            {
                film.AppendFrame(_screenShooter.Take(), Time.DeltaTime > FrameInterval ? 2 : 1, FramesPerSecond);
                // Aims at the next multiple of the interval, not at one interval from now, so
                // delays don't add up. At 0.05 s, floor(1.42) + 1 = 2, and the next frame is due
                // at 0.0705 s.
                nextFrameAt = (MathF.Floor(played / FrameInterval) + 1f) * FrameInterval;
            }
            yield return null;
        }

        Game.Instance.ActiveTouch = true;
        film.AppendFrame(_screenShooter.Take(), 1, FramesPerSecond);
        yield return Wait.Seconds(PauseAfterFilm);
        yield return null;
    }

    void ClearTheStage()
    {
        ShowPopupMessage("Common.Wait", isShare: true);
        _announcerRoot.SceneObject.SetActive(false);
        OnSharingStarted?.Invoke();
        _closeButton.SceneObject.SetActive(false);
        HideButton(_retryButton, duration: 0f);
        HideButton(_localShareButton, duration: 0f);
    }

    void RestoreTheStage()
    {
        if (_popupMessage.IsAlive()) PopupManager.Instance.HidePopupMessage(_popupMessage.Transform);
        _closeButton.SceneObject.SetActive(true);
        ShowCloseButton(callback: null, CloseDelay);
        // Unlike in AnimateIn, touch comes on with the button's own reveal, 2.2 s from here.
        ShowButton(_localShareButton, FadeInTime, delay: CloseDelay);
        if (AreRolesSwapped) ShowRetryButton(callback: null, CloseDelay);
        _message.SceneObject.SetActive(true);
    }
}
