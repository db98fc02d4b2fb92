/*
 * Checks the order of the foundation's lifecycle events and seance hooks, and how it treats
 * folders, permissions and a failing Java library. Events and hooks write their names into the one
 * list, heard, and Take reads and clears it, so each assertion covers only what came since the
 * last. Some tests start the foundation with Launch, while the seance tests run stages 2 and 3 by
 * hand on a component of their own.
 */
namespace Vantix.Tests;

public class LifecycleTests : FoundationTest
{
    readonly List<string> heard = [];

    [EngineFact]
    public void EventsComeInOrderAndOnlyAfterTheLaunch()
    {
        var foundation = Listen(VantixFoundation.Instance);
        foundation.SeanceStart += () => heard.Add("SeanceStart");
        // Nobody may hear of a pause or a return that comes before the launch.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Empty(heard);

        Launch();
        Assert.Equal("Launch EarlyResume Resume", Take());
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Equal("Pause LatePause EarlyResume Resume", Take());
        GameLoop.Quit();
        Assert.Equal("Pause LatePause Quit", Take());
    }

    /// <summary>
    /// The limit is included: 300 seconds away still resumes the seance, and 301 start a new one.
    /// </summary>
    [EngineTheory]
    [InlineData(300, "SeanceResume")]
    [InlineData(301, "SeanceStart")]
    public void ALongAbsenceStartsANewSeance(int seconds, string hook)
    {
        var foundation = Listen(new SceneObject().Add(new Announcing(heard)));
        foundation.RunStage2();
        foundation.RunStage3();
        Assert.EndsWith("Resume SeanceStart", Take());

        GameLoop.SetPaused(true);
        // Only the host's clock moves, so the absence passes without a frame being stepped.
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);
        // The seance is paused ahead of the Pause event, but resumed or started anew only after
        // Resume.
        Assert.Equal($"SeancePause Pause LatePause EarlyResume Resume {hook}", Take());

        foundation.DestroyImmediately();
        Assert.Equal("SeanceComplete Pause LatePause Quit", Take());
    }

    [EngineFact]
    public void AQuitCompletesTheSeanceInsteadOfPausingIt()
    {
        var foundation = Listen(new SceneObject().Add(new Announcing(heard)));
        foundation.RunStage2();
        foundation.RunStage3();
        Take();

        // The seance is still running here, so SeanceComplete comes where a plain pause would give
        // SeancePause.
        GameLoop.Quit();
        Assert.Equal("SeanceComplete Pause LatePause Quit", Take());

        // The destruction that follows finds the object paused, and only announces the quit again.
        foundation.DestroyImmediately();
        Assert.Equal("Quit", Take());
    }

    [EngineFact]
    public void AFailingPauseSubscriberDoesNotPreventTheSave()
    {
        Launch();
        // Listen's own handler was added first and notes Pause before this one throws. LatePause
        // must still follow, and the exception goes to the log.
        Listen(VantixFoundation.Instance).Pause += () => throw new InvalidOperationException();
        GameLoop.SetPaused(true);

        Assert.Equal("Pause LatePause", Take());
        Assert.Contains(TakeLog(), line => line.Exception is InvalidOperationException);
    }

    [EngineFact]
    public void OnlyTheAndroidVariantHasItsFolderBeforeAHost()
    {
        // Neither foundation has been launched: the instance already knows its folder, while the
        // dummy throws.
        Assert.Equal(App.Folders.Data, VantixFoundation.Instance.InternalStoragePath);
        var dummy = new SceneObject().AddComponent<VantixFoundation_Dummy>();
        Assert.Throws<InvalidOperationException>(() => dummy.InternalStoragePath);
    }

    [EngineFact]
    public void TheJavaSideIsStartedAndItsFailureOnlyLogged()
    {
        // The library notes the authorities and then throws from Start, so the one entry in heard
        // shows that they are set before the start.
        Java.Register("org.vantix.foundation.Foundation", new FailingLibrary(heard));
        Launch();
        Step(4);

        Assert.Equal($"{App.Identifier}.vantix.sharedfilesprovider", Take());
        Assert.StartsWith("catch = ", Assert.Single(TakeErrors()));
    }

    [EngineFact]
    public void ADesktopGrantsTheGalleryAndHasNeitherNotificationsNorASettingsPage()
    {
        foreach (var permission in Enum.GetValues<NativePermission>())
            VantixFoundation.Instance.RequestPermissionImpl(permission, status => heard.Add($"{permission}:{status}"));
        VantixFoundation.Instance.ShowApplicationSettingsImpl();
        Step(4);

        Assert.Equal("None:Granted Gallery:Granted LocalNotifications:Unauthorized", Take());
        Assert.Contains("unavailable", Assert.Single(TakeLog(), line => line.Level > Facetra.Engine.LogLevel.Info).Message);
    }

    VantixFoundation Listen(VantixFoundation foundation)
    {
        // The events are found by name, and an event that is missing or not public gives null and
        // fails the test here. Each handler captures its own name.
        foreach (var name in "Launch EarlyResume Resume Pause LatePause Quit".Split(' '))
            typeof(VantixFoundation).GetEvent(name)!.AddEventHandler(foundation, () => heard.Add(name));
        return foundation;
    }

    /// <summary>
    /// Empties the list as well as reading it, so a call made only to discard earlier names is
    /// useful too. An empty list gives an empty string.
    /// </summary>
    string Take()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    /// <summary>
    /// Writes the hooks into the same list as the events, which is what lets a test see the order
    /// between the two.
    /// </summary>
    sealed class Announcing(List<string> heard) : VantixFoundation_Dummy
    {
        protected override void OnSeanceStart() => heard.Add("SeanceStart");
        protected override void OnSeancePause() => heard.Add("SeancePause");
        protected override void OnSeanceResume() => heard.Add("SeanceResume");
        protected override void OnSeanceComplete() => heard.Add("SeanceComplete");
    }

    sealed class FailingLibrary(List<string> heard)
    {
        public void SetSharedFileProviderAuthorities(string authorities) => heard.Add(authorities);
        public void Start(object activity) => throw new InvalidOperationException();
    }
}
