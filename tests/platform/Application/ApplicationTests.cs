/*
 * Tests pause and quit events, system popups, splash sizes and the splitting of bundle identifiers
 * on a simulated engine. The tests move the engine by hand with GameLoop and Step, then read what
 * reached the listeners or the host. Where an effect is due on a later frame, the place of the
 * Step call is part of what is checked.
 */
using Modules.General.Utilities;

namespace Modules.Platform.Tests;

public class ApplicationTests : EngineTest
{
    [EngineFact]
    public void The_background_event_follows_the_engine_at_once_on_pause_and_a_frame_after_resuming()
    {
        List<bool> events = [];
        QxApplicationStateRegister.OnApplicationEnteredBackground += events.Add;
        // Removal works because delegates made from the same list and method are equal. One
        // subscription is left, so a doubled entry in the list would mean that the removal failed.
        QxApplicationStateRegister.OnApplicationEnteredBackground -= events.Add;
        QxApplicationStateRegister.OnApplicationEnteredBackground += events.Add;

        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        // Resuming has not been reported yet; false arrives only with the next frame. Quitting,
        // further down, counts as entering the background and is reported without a step.
        Assert.Equal([true], events);

        Step();
        Assert.Equal([true, false], events);

        GameLoop.Quit();
        Assert.Equal([true, false, true], events);
    }

    [EngineFact]
    public void System_popups_need_their_service_started_and_a_named_callback_runs_once()
    {
        var service = new SystemPopupService();
        Assert.Throws<InvalidOperationException>(() => service.ShowPopupWithoutButtons("Error", "x"));

        service.InitializeService(Services.Container, null, null);
        // The null title must reach the host as an empty text, and the box has no buttons.
        service.ShowPopupWithoutButtons(null, "x");
        Step();
        var box = Assert.Single(Host.System.MessageBoxes);
        Assert.Equal(("", "x", 0), (box.Title, box.Message, box.Buttons.Count));

        var calls = 0;
        var name = QxSystemPopupManager.CheckCallback(() => calls++);
        // An unknown name and null are ignored without an exception. The first use of the real
        // name consumes the callback, so the second use does nothing and the count stays at 1.
        foreach (var asked in new[] { "unknown", null, name, name }) QxSystemPopupManager.PopUpManagerCallback(asked);
        Assert.Equal(1, calls);
    }

    [EngineTheory]
    [InlineData(SplashHelperUtility.FitWithoutEnlarging, 500, 500)]
    [InlineData(SplashHelperUtility.FitInside, 1080, 1080)]
    [InlineData(SplashHelperUtility.FillScreen, 1920, 1920)]
    public void A_splash_is_scaled_by_its_mode(int mode, float width, float height)
    {
        // The expected sizes belong to a screen of 1080 by 1920. Fitting inside scales by the
        // smaller ratio, 1080 / 500 = 2.16, and filling by the larger, 1920 / 500 = 3.84. Without
        // enlarging, the factor stops at 1 and the image stays at 500.
        var size = SplashHelperUtility.CalculateSplashSize(new(500f, 500f), mode);

        Assert.Equal(width, size.X, 0.01f);
        Assert.Equal(height, size.Y, 0.01f);
    }

    [EngineFact]
    public void The_splash_helper_covers_the_screen_and_takes_a_missing_image_calmly()
    {
        var helper = new SplashHelper();
        // Covering 1080 by 1920 needs the larger of 1080 / 270 = 4 and 1920 / 240 = 8, which gives
        // 2160 by 1920. Repeat is set here so that the change to Clamp can be seen.
        var image = new Texture2D(270, 240) { WrapMode = WrapMode.Repeat };

        Assert.Same(image, helper.LoadSplash(image));
        Assert.Null(helper.LoadSplash(null));
        Assert.Equal((new Vector2(2160f, 1920f), WrapMode.Clamp), (helper.SplashSize, image.WrapMode));
        Assert.Null(new SplashHelperAndroid().LoadSplash(image));
    }

    /// <summary>
    /// Both parts come back empty unless there is a second dot and a non-empty first part: "p.q"
    /// has one dot, and ".q.r" starts with nothing.
    /// </summary>
    [EngineTheory]
    [InlineData("p.q.r.s", "p.q", "r.s")]
    [InlineData("p.q", "", "")]
    [InlineData(".q.r", "", "")]
    [InlineData("p", "", "")]
    public void An_identifier_is_cut_at_its_second_dot(string identifier, string company, string application) =>
        Assert.Equal((company, application), BundlePrefix.Split(identifier));
}
