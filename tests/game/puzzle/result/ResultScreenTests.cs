/*
 * Drives the result screen through taps and back presses, and checks what it shows, saves and
 * announces. Tests reach it by solving a puzzle, or by View, which opens a finished artwork from
 * the gallery. Leaving is observed through the static event OnResultHideBegin: hidings gathers its
 * argument, true when the artwork is played again and false when it is left. The handler therefore
 * has to be attached before the screen closes.
 */
using Mosaikon;
using Vantix;
using Vantix.Media;
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class ResultScreenTests : GameTest
{
    static readonly string[] ButtonNames = ["RetryButton", "CloseButton", "SaveButton"];

    readonly List<bool> hidings = [];

    static ResultScreen Result => Scenes.FindFirst<ResultScreen>()!;

    /// <summary>
    /// A missing button gives null, and null &gt; 0 is false, so it counts as invisible.
    /// </summary>
    string[] VisibleButtons => [.. ButtonNames.Where(name => TryFind(name)?.GetComponent<pxkSprite>()!.color.A > 0f)];

    string[] SavedPictures => Directory.Exists(Host.Folders.Pictures)
        ? Directory.GetFiles(Host.Folders.Pictures, "*.png", SearchOption.AllDirectories)
        : [];

    [EngineFact]
    public void WhatIsInvisibleTakesNoTap()
    {
        Launch();
        ResultScreen.OnResultHideBegin += hidings.Add;
        LineUp();
        StepUntil(() => Result is not null);
        // Inactive buttons are included, since those are the ones a stray tap must not reach.
        var buttons = Result.SceneObject.GetComponentsInChildren<Button>(includeInactive: true);
        var pressed = 0;
        foreach (var button in buttons) button.OnPressEffect += (_, _) => pressed++;

        Game.Instance.ActiveTouch = true; // As it is over an artwork that was opened from the gallery.
        // In this first round the screen has just come up and no button may react. In the second,
        // CloseButton is ready, and the others, which are not on offer here, must still ignore the
        // tap.
        foreach (var button in buttons) Tap(OnScreen.PointOf(button.Transform));
        StepUntil(() => OnScreen.TakesTap("CloseButton"));
        foreach (var button in buttons.Where(button => button.Name != "CloseButton")) Tap(OnScreen.PointOf(button.Transform));
        StepSeconds(1f);

        Assert.Equal(["CloseButton"], VisibleButtons);
        Assert.DoesNotContain("Puzzle complete", Texts);
        Assert.Equal(0, pressed);
        Assert.Empty(hidings);
        Assert.Empty(SavedPictures);
    }

    [EngineFact]
    public void ClosingAgainWhileLeavingIsIgnored()
    {
        Launch();
        ResultScreen.OnResultHideBegin += hidings.Add;
        Solve();

        // Kept in a local, because Result finds nothing once the scene is gone.
        var result = Result;
        TapWhenReady("CloseButton");
        for (var frame = 0; frame < 20; frame++, Step()) result.OnBackButtonPressed();

        Assert.Equal("Tutorial.TwirlTheSphere2", HintKey);
        Assert.Equal([false], hidings);
        Assert.Empty(TakeComplaints());
    }

    [EngineFact]
    public void SaveWritesOnePictureASecondAndSaysSo()
    {
        FinishTheTutorial();
        Assert.Equal(["CloseButton", "SaveButton"], VisibleButtons);

        TapWhenReady("SaveButton");
        // The second tap comes too soon after the first and must be dropped. With the 0.6 s below,
        // the third comes at least 1.1 s after the first and is accepted.
        StepSeconds(0.5f);
        TapWhenReady("SaveButton");
        WaitFor(() => Texts.Contains("Saved to your Pictures"));
        Assert.Equal("Facetra", Path.GetFileName(Path.GetDirectoryName(Assert.Single(SavedPictures))));

        StepSeconds(0.6f);
        TapWhenReady("SaveButton");
        WaitFor(() => SavedPictures.Length == 2);
        Step(5);
        Assert.Single(Scenes.FindAll<PopupMessage>());
    }

    [EngineFact]
    public void AFailedSaveIsToldAndTheScreenStaysUsable()
    {
        FinishTheTutorial();
        // A file where the folder should be makes creating the folder fail.
        File.WriteAllText(Host.Folders.Pictures, "A file is in the folder's way.");

        TapWhenReady("SaveButton");

        WaitFor(() => Texts.Contains("The picture could not be saved"));
        Assert.True(OnScreen.TakesTap("CloseButton"));
        TakeLog();
    }

    [EngineFact]
    public void OverAFinishedArtworkTheButtonsSwapRolesAndPictures()
    {
        View(completed: 4);
        Assert.Equal(ButtonNames, VisibleButtons);
        // Over a finished artwork CloseButton asks to play again and RetryButton leaves, so the
        // icons are crossed too.
        Assert.Equal(("retry", "check"), (Result.closeIcon.CurrentSprite!.name, Result.retryIcon.CurrentSprite!.name));
        Assert.Null(Scenes.FindFirst<Announcer>());
        Assert.Equal(0, Player.Instance.CompletedArtworks);

        TapWhenReady("CloseButton");
        TapWhenReady("CancelButton");
        WaitForScenes(SceneNames.Gameplay, SceneNames.Result);
        Assert.Empty(hidings);

        TapWhenReady("CloseButton");
        TapWhenReady("OkButton");
        Solve();
        Assert.Equal([true], hidings);
        Assert.Equal(["CloseButton", "SaveButton"], VisibleButtons);
        Assert.Equal("check", Result.closeIcon.CurrentSprite!.name);
        Assert.Empty(TakeComplaints());
    }

    /// <summary>
    /// On a finished artwork RetryButton is a way out, so both cases end in the gallery with false.
    /// Four completed artworks start no reminders, five do.
    /// </summary>
    [EngineTheory]
    [InlineData(4, false, false)]
    [InlineData(5, true, true)]
    public void LeavingAFinishedArtworkStartsTheRemindersFromTheFifthOn(int completed, bool byBackKey, bool areStarted)
    {
        View(completed);

        if (byBackKey) Back();
        else TapWhenReady("RetryButton");

        WaitForScenes(SceneNames.Gallery);
        Assert.Equal([false], hidings);
        Assert.Equal(areStarted, StatisticsManager.Instance.IsGeneralNotificationRegistered);
    }

    [EngineFact]
    public void TheFirstWinOfARunIsPraisedAndThenEveryFourth()
    {
        List<string?> praises = [];
        Launch();
        for (var win = 0; win < 5; win++)
        {
            // Wins 0 to 2 are the lessons, which follow one another without the gallery. From then
            // on an unsolved artwork has to be opened explicitly.
            if (win >= 3) Open(ArtworksLibrary.Instance.ArtworksByPackDict[0].First(next => !next.CachedStateData.isComplete));
            Solve();
            praises.Add(Scenes.FindFirst<Announcer>()?._label.Text);
            Back();
        }

        // Praise comes where win % 4 is 0, that is at 0 and 4.
        Assert.Equal([true, false, false, false, true], praises.Select(praise => praise is not null));
        Assert.All(praises.OfType<string>(), praise => Assert.InRange(praise.Length, 2, 8));
        Assert.Equal(5, Player.Instance.CompletedArtworks);
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void FilmingHandsTheScreenBackWithOrWithoutARecorder(bool isSupported)
    {
        FinishTheTutorial();
        var recorder = new CountingRecorder(isSupported);
        var isComplete = false;
        Result.recorder = recorder;

        Result.StartRoutine(Result.ShowHistoryRoutine(() => isComplete = true));
        // Completion alone is not enough: the buttons have to take taps again as well.
        StepUntil(() => isComplete && OnScreen.TakesTap("CloseButton") && OnScreen.TakesTap("SaveButton"));

        Assert.InRange(recorder.Frames, isSupported ? 210 : 0, isSupported ? 212 : 0);
        Assert.True(recorder.Disposed);
        Assert.True(Match.Puzzle.SceneObject.ActiveSelf);
        Assert.Empty(Scenes.FindAll<PopupMessage>());
    }

    /// <summary>
    /// With two lessons done, the third is solved here, after which SaveButton is on offer.
    /// </summary>
    void FinishTheTutorial()
    {
        Launch(completed: 2);
        Solve();
    }

    void View(int completed)
    {
        Launch(completed);
        ResultScreen.OnResultHideBegin += hidings.Add;
        Open(ArtworksLibrary.Instance.ArtworksByPackDict[0].First(artwork => artwork.CachedStateData.isComplete));
        StepUntil(() => OnScreen.TakesTap("SaveButton"));
    }

    void Open(ArtworkData artwork)
    {
        WaitForScenes(SceneNames.Gallery);
        // The caller may just have pressed Back, so the gallery is awaited first and then given
        // time before the switch.
        StepSeconds(3f);
        Gameplay.Switch(Scenes.FindFirst<SceneScreen>()!.SceneObject.Scene, new() { ArtworkData = artwork });
    }

    sealed class CountingRecorder(bool isSupported) : NativeVideoRecorder(Screenshoter.Side, Screenshoter.Side)
    {
        public int Frames { get; private set; }
        public override bool Supported => isSupported;

        protected override bool StartRecordingImpl(string? outputFilePath) => true;

        /// <summary>
        /// One call can stand for several frames, so framesCount is summed rather than the calls
        /// counted.
        /// </summary>
        protected override bool AppendFrameImpl(Color32[] frameData, int framesCount, int framesPerSecond)
        {
            Frames += framesCount;
            return true;
        }

        /// <summary>
        /// Calls back at once and without writing a film, so the routine can go on to its end.
        /// </summary>
        protected override bool StopRecordingImpl(StopRecordingCallback? callback)
        {
            callback?.Invoke("film.mp4");
            return true;
        }
    }
}
