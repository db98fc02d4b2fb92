/*
 * Starts the whole game with recording screens registered under the scene names, so that tests can
 * follow start-up, input and navigation without the real gameplay. UsePlainScreens has to run
 * before the first scene loads, which LaunchPlain sees to by passing it as the prepare step. A
 * screen then writes what happens to it into its Story, and tests read the last one found through
 * TopScreen.
 */
using Vantix;
using static Facetra.Ui;

namespace Facetra.Tests;

/// <summary>The real shell, with a plain screen in place of the gameplay screen and the gallery.</summary>
public abstract class ShellTest : GameTest
{
    protected static PlainScreen TopScreen => Scenes.FindAll<PlainScreen>()[^1];

    public static void UsePlainScreens()
    {
        foreach (var name in new[] { SceneNames.Gameplay, SceneNames.Gallery, "Other" })
            Scenes.Register(name, () => Screen<PlainScreen>(screen =>
            [
                PillButton("Below", "Common.OK", Look.Buttons.Primary).At(0f, -700f).As(out screen.Button),
            ]));
    }

    protected void LaunchPlain(int completed = 0) => Launch(completed, prepare: UsePlainScreens);

    /// <summary>Takes a quarter of a second each way, and notes what happens to it.</summary>
    public sealed class PlainScreen : SceneScreen, ISelfAnimatible
    {
        public Button Button = null!;

        public List<string> Story { get; } = [];
        public object? Data { get; private set; }

        public void AnimateIn(Action? onCompleted) => Animate("in", onCompleted);
        public void AnimateOut(Action? onCompleted) => Animate("out", onCompleted);
        public override void OnBackButtonPressed() => Story.Add("back");

        public override void OnLoaded(object? data)
        {
            Data = data;
            Story.Add("data");
        }

        /// <summary>
        /// The builder's out argument must have filled Button by now, or this subscription would
        /// fail on null.
        /// </summary>
        protected override void OnCreate() => Button.OnPressed += (_, _) => Story.Add("tap");

        void Animate(string way, Action? onCompleted)
        {
            Story.Add(way);
            // The transition is reported as done only after the delay, so a test has to step past
            // 0.25 seconds first.
            Modules.General.Scheduler.Instance.CallMethodWithDelay(this, () => onCompleted?.Invoke(), 0.25f);
        }
    }
}
