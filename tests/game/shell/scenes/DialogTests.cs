/*
 * Drives the dialog queue through real scenes, taps and back keys. Show pushes the open dialog
 * aside, while Enqueue waits until the others are done. Handlers made by Record add a line such as
 * "urgent POSITIVE" to results, so that list tells both the answers and their order. Most tests
 * end in AssertAllClear, which checks that the screen below is usable again.
 */
using Mosaikon;
using Vantix;

namespace Facetra.Tests;

public class DialogTests : ShellTest
{
    readonly List<string> results = [];

    static DialogManager Dialogs => DialogManager.Instance;
    /// <summary>
    /// Null when no dialog is active, and also when the active one is not a message dialog.
    /// </summary>
    static string? Shown => (Dialogs.ActiveDialog as MessageDialog)?.Message;
    static bool IsMuffled => SoundManager.Instance.Mixer!.Snapshot!.Name.EndsWith("Lowpass");

    [EngineFact]
    public void PriorityRequestsPushAsideAndTheRestWaitTheirTurn()
    {
        LaunchPlain();
        MessageDialog.Enqueue(Note("first"), Record("first"));
        // Lets the first dialog open, so that the urgent one has something to push aside.
        StepSeconds(1f);
        MessageDialog.Enqueue(Note("queued"), Record("queued"));
        MessageDialog.Show(Note("urgent"), Record("urgent"));

        // The urgent one goes first, then the one it pushed aside returns, and only then comes the
        // queued one.
        Answer("urgent", () => TapWhenReady("OkButton"));
        Answer("first", () => TapWhenReady("CancelButton"));
        Answer("queued", Back);

        AssertAllClear();
        Assert.Equal(["urgent POSITIVE", "first NEGATIVE", "queued CANCELED"], results);

        void Answer(string expected, Action answer)
        {
            StepSeconds(1.5f);
            Assert.Equal(expected, Shown);
            // Only active dialogs are looked for here, so one that was pushed aside must not be
            // visible along with the current one.
            Assert.Single(Scenes.FindAll<Dialog>());
            Assert.True(IsMuffled && Dialogs.Shade!.IsShown && SceneManager.Instance.IsDialogOpened);
            answer();
        }
    }

    [EngineFact]
    public void NoTapOrKeyReachesTheScreenFromTheRequestUntilTheResult()
    {
        LaunchPlain();
        PermissionDialog.Show("Common.Cancel", Record("permission"));
        for (var i = 0; i < 20; i++) Tap("Below");
        // The caption is passed as a key and must show translated, which puts a second "Cancel" on
        // the screen.
        Assert.Equal(2, Texts.Count(text => text == "Cancel"));

        Back();
        // The condition runs again and again while stepping, so back keys and taps keep coming for
        // as long as the dialog takes to leave.
        StepUntil(() =>
        {
            Input.PostBack();
            Input.PostPress(0, PointOf("Below"));
            Input.PostRelease(0);
            return results.Count > 0;
        });

        // The story holds only the screen's own arrival, so none of that input got through, and
        // the many back keys gave a single result.
        Assert.Equal(["in", "data"], TopScreen.Story);
        Assert.Equal(["permission CANCELED"], results);
    }

    [EngineFact]
    public void TheFirstAnswerHoldsEvenWhileTheDialogIsBeingPushedAside()
    {
        LaunchPlain();
        PermissionDialog.Show(null, Record("pushed"));
        StepSeconds(1f);
        var pushed = Dialogs.ActiveDialog!;
        MessageDialog.Show(Note("urgent"), Record("urgent"));
        // Three frames are too few for the dialog to be gone, so the answers below reach it on its
        // way out. The first one holds, and the dialog must not return after the urgent one.
        Step(3);

        pushed.Close(Dialog.RES_POSITIVE);
        pushed.Close(Dialog.RES_NEGATIVE);
        StepUntil(() => Shown == "urgent");
        Back(); // In the first frame of its way in.
        StepSeconds(1f);

        Assert.Equal(["pushed POSITIVE", "urgent CANCELED"], results);
        AssertAllClear();
    }

    [EngineTheory]
    [InlineData(true, new[] { "hidden CANCELED", "queued CANCELED" })]
    [InlineData(false, new string[0])]
    public void CancelledRequestsNeverShow(bool invokeResults, string[] expected)
    {
        LaunchPlain();
        MessageDialog.Show(Note("hidden"), Record("hidden"));
        StepSeconds(1f);
        MessageDialog.Enqueue(Note("queued"), Record("queued"));
        PermissionDialog.Show(null);
        StepSeconds(1f);

        // Cancels only message dialogs, both the one pushed aside and the one still queued. The
        // permission dialog stays open and is closed by the back key; it has no handler, so it
        // adds no result.
        Dialogs.CloseAll(SceneNames.MessageDialog, invokeResults);
        Back();

        AssertAllClear();
        Assert.Equal(expected, results);
    }

    [EngineFact]
    public void AnyStormOfRequestsAndInputEndsWithEveryResultAndTouchOn()
    {
        LaunchPlain();
        // The fixed seed repeats the same storm in each run, so a failure can be played again.
        var (chance, requests) = (new Random(7), 0);
        for (var frame = 0; frame < 3000; frame++)
        {
            // Three numbers in ninety make a request, about a hundred in all, and nine press back.
            // Twelve tap the button, or just step a frame when there is none to tap.
            switch (chance.Next(90))
            {
                case 0: MessageDialog.Show(Note("show"), Record($"{requests++}")); break;
                case 1: MessageDialog.Enqueue(Note("queue"), Record($"{requests++}")); break;
                case 2: PermissionDialog.Show(null, Record($"{requests++}")); break;
                case < 12: Back(); break;
                case < 24 when TryFind("OkButton") is not null: Tap("OkButton"); break;
                default: Step(); break;
            }
            Assert.InRange(Scenes.FindAll<Dialog>().Count, 0, 1);
        }
        StepUntil(() =>
        {
            Input.PostBack();
            return results.Count == requests;
        }, seconds: 120f);

        // As many results as requests, with as many different names, means that each request was
        // answered exactly once.
        Assert.Equal(requests, results.Select(result => result.Split()[0]).Distinct().Count());
        // Takes the one complaint that a storm may cause out of the log, because AssertAllClear
        // accepts none.
        Assert.All(TakeComplaints(), complaint => Assert.StartsWith("Dialog Manager: Do not open", complaint));
        AssertAllClear();
    }

    static MessageDialog.Data Note(string message) => new("Caption", message, "Yes", "test");

    DialogHandler Record(string name) => (_, result) => results.Add($"{name} {result}");

    void AssertAllClear()
    {
        StepSeconds(1f);
        Assert.Equal(["Gameplay"], OpenScenes);
        Assert.Empty(Scenes.FindAll<Dialog>(includeInactive: true));
        Assert.False(IsMuffled);
        Assert.Empty(TakeComplaints());

        // The story still holds the arrival, so it is emptied before a tap and a back key prove
        // that input is on again.
        TopScreen.Story.Clear();
        Tap("Below");
        Back();
        Assert.Equal(["tap", "back"], TopScreen.Story);
    }
}
