/*
 * Tests the bridge between C# and Java: finding a Java class, attaching threads, delivering
 * callbacks and showing a popup. Java classes are played by C# objects registered in the simulated
 * runtime under their full names, and JavaThread plays a foreign thread. A callback travels from
 * that thread through a proxy, which either runs it there or hands it to a later frame of the main
 * thread.
 */
using Facetra.AndroidStandIn;
using static Modules.Platform.QxAndroidJavaCallback;

namespace Modules.Platform.Tests;

public class BridgeTests : EngineTest
{
    /// <summary>
    /// Callbacks meant for the main thread pass through the dispatcher, so it has to be ready
    /// before a proxy is used.
    /// </summary>
    public BridgeTests() => ThreadDispatcher.Initialize();

    [EngineFact]
    public void A_gateway_finds_its_class_by_the_marker_or_by_a_name_registered_in_time()
    {
        Java.Register("com.qxbridge.Probe.Probe", new Probe(Java));
        // An empty name leaves the lookup by the marker type in force, so Probe is still found by
        // its own type name. The int marker has no such class and depends on the registered name.
        QxAndroidJavaSingletone<Probe>.RegisterClassName("");
        QxAndroidJavaSingletone<int>.RegisterClassName("Probe");

        Assert.Equal("com.qxbridge.Probe.Probe", QxAndroidJavaSingletone<Probe>.Instance.Name);
        Assert.False(QxAndroidJavaSingletone<int>.CallStatic<bool>("isAttached"));

        // The class was fixed by the first call above, so a name registered now has no effect.
        QxAndroidJavaSingletone<int>.RegisterClassName("TooLate");
        Assert.Equal("com.qxbridge.Probe.Probe", QxAndroidJavaSingletone<int>.Instance.Name);
        Assert.Throws<JavaException>(() => QxAndroidJavaSingletone<string>.CallStatic("isAttached"));
    }

    [EngineFact]
    public void Another_thread_is_attached_for_the_whole_call_and_detached_even_when_it_fails()
    {
        Java.Register("com.qxbridge.Probe.Probe", new Probe(Java));

        JavaThread.Run(() =>
        {
            // The first call makes the class handle in an inner scope, which must not end the outer one.
            Assert.True(QxAndroidJavaSingletone<Probe>.CallStatic<bool>("isAttached"));
            Assert.False(Java.IsCurrentThreadAttached);

            // The exception leaves from the middle of the call, so detaching must not depend on a
            // normal return.
            Assert.Throws<JavaException>(() => QxAndroidJavaSingletone<Probe>.CallStatic("missing"));
            Assert.False(Java.IsCurrentThreadAttached);
        });
    }

    [EngineTheory]
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0f, 1)]
    [InlineData(0.49f, 30)]
    public void The_delay_decides_the_thread_and_the_frame_of_a_callback(float delay, int frames)
    {
        // With the time scale at zero, a delay counted in scaled time would not run out; the
        // callback must still arrive.
        Time.Scale = 0f;
        List<(int, string, bool OnMainThread, int Frame)> calls = [];

        // A negative or NaN delay runs the callback at once on the Java thread, in frame 0. Zero
        // means the next frame on the main thread. A delay of 0.49 s at 60 frames a second is 29.4
        // frames, so it falls due on the 30th.
        ProxyCallback((int number, string text) => calls.Add((number, text, MainThread.IsCurrent, Time.FrameCount)), delay)
            .CallBack(7, "seven");
        StepSeconds(2f);

        Assert.Equal([(7, "seven", frames > 0, frames)], calls);
    }

    [EngineFact]
    public void A_proxy_made_on_a_Java_thread_makes_no_scene_object_and_still_delivers()
    {
        string[]? received = null;

        // The array is wrapped in another one because a string[] passed alone would be taken as
        // the whole params array and arrive as two arguments.
        JavaThread.Run(() => ProxyCallback((string[] texts) => received = texts, NextUpdate).CallBack([new[] { "a", "b" }]));
        Step();

        Assert.Equal(["a", "b"], received!);
        Assert.Null(SceneObject.Find("AndroidCallbacksDummy"));
    }

    [EngineFact]
    public void A_popup_keeps_the_last_button_of_each_place_and_calls_the_pressed_one()
    {
        List<string> pressed = [];
        QxAndroidButtonOnPopup Button(string label, ButtonIndex index) => new(label, () => pressed.Add(label), index);
        Host.System.MessageBoxAnswer = 1;

        // "No" replaces "Replaced" because both are Negative, and index 3 has no place, so
        // "Nowhere" is dropped. The box lists Negative before Neutral whatever the order given, so
        // answer 1 presses "Later".
        QxActivity.ShowPopup("Title", "Message", true,
        [
            Button("Later", ButtonIndex.Neutral), Button("Replaced", ButtonIndex.Negative),
            Button("No", ButtonIndex.Negative), Button("Nowhere", (ButtonIndex)3),
        ], false);
        Step();

        Assert.Equal(["No", "Later"], Assert.Single(Host.System.MessageBoxes).Buttons);
        Assert.Equal(["Later"], pressed);
    }

    /// <summary>
    /// Plays the Java class and reports whether the calling thread is attached during the call,
    /// which can't be seen from outside it.
    /// </summary>
    sealed class Probe(StandInRuntime runtime)
    {
        public bool IsAttached() => runtime.IsCurrentThreadAttached;
    }
}
