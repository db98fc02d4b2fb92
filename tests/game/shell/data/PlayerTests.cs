/*
 * Checks that the player's settings act at once, are stored, and are there again in the next run.
 * Each Run starts a game on the given folder, so two runs on one folder stand for a restart. The
 * class borrows its helpers statically from ProgressSandbox and makes its own folder in each test.
 */
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;
using static Facetra.Tests.ProgressSandbox;

namespace Facetra.Tests;

public sealed class PlayerTests
{
    [EngineFact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        using var folder = new TempFolder();
        Run(folder, _ =>
        {
            var sound = AddSound();
            var themeChanges = 0;
            Player.LightModeChanged += () => themeChanges++;
            var player = Player.Instance;
            Assert.True(player is { BgmEnabled: true, SfxEnabled: true, LightMode: true, EcoMode: false, ImportLevel: 0.5f });

            player.LightMode = true;
            player.LightMode = player.BgmEnabled = false;
            // Two changes are heard after setting true over true and then false. Only the music is
            // muted, as the sound effects were left alone.
            Assert.Equal((2, true, false), (themeChanges, sound.MuteMusic, sound.MuteSfx));
            // Going to the background gets the settings written before this run ends, for the next
            // one to read.
            PauseAndResume();
        });
        Run(folder, _ => Assert.True(Player.Instance is { BgmEnabled: false, SfxEnabled: true, LightMode: false }));
    }

    [EngineFact]
    public void TheFileHoldsItsMembersInOrderAndTheSafeTimeNeverGoesBack()
    {
        using var folder = new TempFolder();
        Run(folder, game =>
        {
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            Player.Instance.Save();

            using var reader = new BsonDataReader(IOHelper.OpenFile("Player_FileId.bson"));
            // Comparing the joined names pins down the order as well as the set, so adding,
            // renaming or moving a stored member fails here.
            Assert.Equal(
                "utc bgm sfx ttc hts EcoMode SharedCount GameIsRated RateUsCounter RateUsAppVersion TutorialIsShown " +
                "FinishedCount CompletedArtworks ImportLevel ActiveCamera PhotoIdx _lightMode Version storageFileVersion",
                string.Join(' ', JObject.Load(reader).Properties().Select(member => member.Name)));
        });
        // The new run's clock is back at its start, a day behind the stored time, and the safe
        // time stays with the later of the two.
        Run(folder, _ => Assert.Equal(Time.UtcNow.AddDays(1), Player.Instance.SafeUtcNow));
    }
}
