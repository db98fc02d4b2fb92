/*
 * Checks how scenes are loaded, switched, hidden and removed, and when their screens get input.
 * LaunchPlain opens a Gameplay screen whose Story records what happens to it, and tests then hand
 * transitions to the scene manager and step time. Two views of the result are compared: Copies has
 * the numbered name of each loaded root, even a hidden one, and OpenScenes has the plain scene
 * names.
 */
using Vantix;
using static Vantix.SceneManager;

namespace Facetra.Tests;

public class SceneManagerTests : ShellTest
{
    static string[] Copies => [.. Scenes.FindAll<RootObject>(includeInactive: true).Select(root => root.SceneObject.Scene.Name)];

    [EngineFact]
    public void CopiesGetNamesOfTheirOwnAndTheBackKeyGoesToTheNewest()
    {
        LaunchPlain();
        var lower = TopScreen;
        Instance.LoadScene(new ImmediateSceneTransition("Gameplay", "data"));
        Back(); // Too early: it is meant for neither.
        WaitForScenes("Gameplay", "Gameplay");
        Back();

        // The same scene is open twice, so a number tells the copies apart. The survivor keeps its
        // 02 when the first copy goes.
        Assert.Equal(["Gameplay_01", "Gameplay_02"], Copies);
        Assert.Equal(["data", "back"], TopScreen.Story);
        Assert.DoesNotContain("back", lower.Story);

        Instance.UnloadScene(new ImmediateSceneTransition(lower.SceneObject.Scene));
        StepSeconds(0.1f);
        Assert.Equal(["Gameplay_02"], Copies);
        Assert.Equal(["Gameplay"], OpenScenes);
    }

    [EngineTheory]
    [InlineData(TransitionType.SameTime, "Gameplay_01 Other_01", true)]
    [InlineData(TransitionType.Sequentially, "Gameplay_01", true)]
    [InlineData(TransitionType.LoadNewFirst, "Gameplay_01 Other_01", false)]
    public void ASwitchKeepsItsOrder(TransitionType type, string loadedEarly, bool leavesEarly)
    {
        LaunchPlain();
        var old = TopScreen;
        Switch(old, "Other", type);

        StepSeconds(0.1f);
        Assert.Equal(loadedEarly.Split(), Copies);
        Assert.Equal(leavesEarly, old.Story.Contains("out"));

        StepSeconds(1f);
        Assert.Equal(["Other_01"], Copies);
    }

    [EngineFact]
    public void ALeavingScreenGetsNoSecondSuccessorAndNoInputOnceItHasLeft()
    {
        LaunchPlain();
        // The button's place is taken down now, because the button leaves with its screen.
        var (old, button) = (TopScreen, PointOf("Below"));
        Switch(old, "Other");
        // The screen is already leaving, so this second request is dropped and Gallery must not
        // appear.
        Switch(old, "Gallery");

        // Pressed while the old screen is there and released once the new one is open: the old one
        // must not take the two for a tap.
        Input.PostPress(0, button);
        StepUntil(() => OpenScenes.Contains("Other"));
        Input.PostRelease(0);
        StepSeconds(1f);

        Assert.Equal(["Other_01"], Copies);
        Assert.DoesNotContain("tap", old.Story);
    }

    [EngineFact]
    public void AHiddenScreenComesBackWithoutBeingLoadedAgain()
    {
        LaunchPlain();
        var screen = TopScreen;
        Instance.HideScene(screen, new SelfAnimatibleOutTransition());
        StepSeconds(0.2f);
        // Hiding takes between 0.2 and 0.4 seconds, and the screen stays active until its way out
        // has ended.
        Assert.True(screen.IsActiveAndEnabled);
        StepSeconds(0.2f);
        Assert.False(screen.IsActiveAndEnabled);

        Instance.ShowScene(screen, new SelfAnimatibleInTransition("Gameplay", "ignored"));
        WaitForScenes("Gameplay");
        // The second "in" has no "data" after it: a screen that is shown again is not given the
        // data of the transition.
        Assert.Equal(["in", "data", "out", "in"], screen.Story);
    }

    [EngineFact]
    public void ClipTransitionsWaitForTheEventsOfTheirClips()
    {
        LaunchPlain();
        var main = Animate(TopScreen);
        Scenes.Register("Other", () => Ui.Screen<SceneScreen>(screen =>
        {
            Animate(screen);
            return [];
        }));

        // The main screen's clip and the new screen's clip play one after the other, a second
        // each, so this takes two seconds.
        var standIn = Run(new TemporaryInTransition("Other", main), Instance.LoadScene, clips: 2);
        Assert.Equal((true, false), (main.IsHided, standIn.Root!.IsHided));
        Run(new TemporaryOutTransition(standIn.Scene!, main), Instance.UnloadScene, clips: 2);
        Assert.False(main.IsHided);

        var plain = Run(new AnimationInTransition("Other"), Instance.LoadScene, clips: 1);
        // The animator is switched off once its clip has done its work.
        Assert.False(plain.Root!.Animator!.Enabled);
        Run(new AnimationOutTransition(plain.Scene!), Instance.UnloadScene, clips: 1);

        // This screen has no animator, so the transition completes at once with a complaint
        // instead of waiting for an event that can't come.
        Run(new AnimationInTransition("Gallery"), Instance.LoadScene, clips: 0);
        Assert.Equal(["Scene (PlainScreen): Animator not found, but required for transition!"], TakeComplaints());

        static SceneScreen Animate(SceneScreen screen)
        {
            // The events at one second flip the hidden state, and they are what the transitions
            // wait for.
            screen.Animator = screen.SceneObject.Add(new Animator(
                new AnimationClip("AnimationIn").At(1f, screen.SetHidedFalse),
                new AnimationClip("AnimationOut").At(1f, screen.SetHidedTrue)));
            return screen;
        }

        SceneTransition Run(SceneTransition transition, Action<SceneTransition> start, int clips)
        {
            var (began, isDone) = (Time.Elapsed, false);
            // Subscribed before the start, since a transition without a clip may complete right
            // away.
            transition.Completed += _ => isDone = true;
            start(transition);
            StepUntil(() => isDone);
            Assert.InRange(Time.Elapsed - began, clips, clips + 0.2f);
            return transition;
        }
    }

    [EngineFact]
    public void AnOverlayShowsOnceAndLeavesEvenWhenHiddenBeforeItHasArrived()
    {
        LaunchPlain();
        Scenes.Register("Wait", () => Ui.Screen<Overlay>(_ => []));
        WaitScreen.Show<Overlay, ImmediateSceneTransition, ImmediateSceneTransition>();
        // A second request for an overlay that is on its way must not load another copy.
        WaitScreen.Show<Overlay, ImmediateSceneTransition, ImmediateSceneTransition>();
        WaitScreen.Hide<Overlay>();
        // Hiding came before the arrival, so the scene is still listed here; it must be gone a
        // moment later.
        Assert.Equal(["Gameplay", "Wait"], OpenScenes);

        StepSeconds(0.3f);
        Assert.Equal(["Gameplay_01"], Copies);
        // Overlay says by its attribute which scene it belongs to. Asking for the base class
        // throws.
        Assert.Throws<InvalidOperationException>(WaitScreen.Show<WaitScreen, ImmediateSceneTransition, ImmediateSceneTransition>);
    }

    static void Switch(RootObject from, string to, TransitionType type = TransitionType.Sequentially) =>
        Instance.SwitchScene(new SelfAnimatibleOutTransition(from.SceneObject.Scene), new SelfAnimatibleInTransition(to), type);

    [SceneName("Wait")]
    sealed class Overlay : WaitScreen;
}
