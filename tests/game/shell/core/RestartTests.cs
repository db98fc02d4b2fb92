/*
 * Checks what one run of the game leaves for the next by starting several games in turn on the
 * same temporary folder. Each earlier game is ended before the next one starts, by Quit, Kill or
 * disposal. Start launches a game fully, while the theme test creates one and boots it by hand, to
 * watch every frame of the splash.
 */
namespace Facetra.Tests;

public sealed class RestartTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStoredThemeIsThereBeforeTheSplashBeginsToFade(bool isLight)
    {
        using (var before = Start())
        {
            before.Run(_ => Player.Instance.LightMode = isLight);
            before.Quit();
        }

        using var game = GameDriver.Create(folder.Path);
        var seen = game.Ask(game =>
        {
            game.Boot();
            ShellTest.UsePlainScreens();
            var splash = Game.Instance.loaderScreen!.loaderImage;
            HashSet<float> lightModes = [];
            game.StepUntil(() =>
            {
                // Only frames in which the splash lets something through are sampled. The set must
                // end up with a single value, so both a late switch of theme and a fade that was
                // never seen fail the test.
                if (splash.Color.A < 1f) lightModes.Add(Shader.Globals.GetFloat("_LightMode"));
                return !splash.IsActiveAndEnabled;
            });
            return lightModes;
        });

        Assert.Equal([isLight ? 1f : 0f], seen);
    }

    [EngineFact]
    public void ProgressOutlastsAKillButNotAWipeAndSavingGoesOnAfterTheWipe()
    {
        Start(completed: 3).Kill();

        using (var kept = Start())
        {
            // This start asks for no completed artworks, so the gallery can only come from the
            // three stored before the kill.
            Assert.Equal(["Gallery"], kept.OpenScenes);
            kept.Quit();
        }

        using (var wiped = Start(wipeData: true))
        {
            Assert.Equal(["Gameplay"], wiped.OpenScenes);
            wiped.Run(_ => Player.Instance.EcoMode = true);
            wiped.Pause();
        }

        using var after = Start();
        Assert.True(after.Ask(_ => Player.Instance.EcoMode));
        // The wiped run counts as the first session and this one as the second, so the earlier
        // runs are forgotten.
        Assert.Equal(2, after.Ask(_ => StatisticsManager.Instance.SessionsCount));
        Assert.Empty(after.TakeComplaints());
    }

    GameDriver Start(int completed = 0, bool wipeData = false) =>
        GameDriver.Start(folder.Path, completed, wipeData, prepare: static _ => ShellTest.UsePlainScreens());
}
