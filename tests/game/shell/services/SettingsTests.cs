/*
 * Checks that the settings take effect at once, show on their buttons and outlast a restart. The
 * outer class drives whole runs of the game from outside through GameDriver, and compares what the
 * buttons show with what the managers and the player hold. The nested class stays within one run
 * and steps frames, to look at the theme's fade and at the translated texts.
 */
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Shown follows this order, and InForce and the expected values must keep to it too, as they
    /// are compared place by place.
    /// </summary>
    static readonly string[] Switches =
        ["SoundButton", "MusicButton", "HapticsButton", "HintsButton", "EcoButton", "ThemeButton"];

    [EngineFact]
    public void EverySwitchActsAtOnceAndSurvivesARestart()
    {
        using var folder = new TempFolder();
        using (var game = GameDriver.Start(folder.Path, completed: 3))
        {
            game.Run(inside => inside.OpenSettings());
            bool[] expected = [true, true, true, true, false, true];
            foreach (var (index, name) in Switches.Index())
            {
                game.Tap(name);
                expected[index] = !expected[index];
                // Compares all six after each tap, so a switch that also moves another is caught.
                Assert.Equal(expected, game.Ask(_ => InForce()));
                Assert.Equal(expected, game.Ask(inside => Shown(inside)));
            }
            game.Tap("LanguageButton");
            game.Quit();
            Assert.Empty(game.TakeComplaints());
        }

        using var again = GameDriver.Start(folder.Path);
        again.Run(inside => inside.OpenSettings());
        // Each switch was tapped once, so the restarted game must hold the opposite of the
        // starting values.
        Assert.Equal([false, false, false, false, true, false], again.Ask(_ => InForce()));
        Assert.Equal(again.Ask(_ => InForce()), again.Ask(inside => Shown(inside)));
        Assert.Contains("РУССКИЙ", again.Texts);
        Assert.Contains(again.Texts, text => text.StartsWith("v ") && Version.TryParse(text[2..], out _));
    }

    static bool[] Shown(RunningGame game) =>
        [.. Switches.Select(name => game.Find(name).GetComponent<TriggerScaleButton>()!.Enabled)];

    static bool[] InForce() =>
    [
        !SoundManager.Instance.MuteSfx, !SoundManager.Instance.MuteMusic, VibrationManager.Instance.IsVibrationEnabled,
        Player.Instance.HintsEnabled, Player.Instance.EcoMode, Player.Instance.LightMode,
    ];

    public sealed class InOneRun : GameTest
    {
        [EngineFact]
        public void TheThemeFadesAndTheHiddenGalleryFollowsIt()
        {
            LaunchGallery();
            StepSeconds(1f);
            OpenSettings();
            TapWhenReady("ThemeButton");
            StepSeconds(0.4f);
            // Caught in mid-fade, when the value must be neither fully light nor fully dark.
            Assert.InRange(Shader.Globals.GetFloat("_LightMode"), 0.1f, 0.9f);

            TapWhenReady("CloseButton");
            WaitForScenes(SceneNames.Gallery);
            Assert.Equal(0f, Shader.Globals.GetFloat("_LightMode"));
            // The gallery was hidden while the theme changed, so it must have caught up with the
            // dark colours by the time it is back.
            Assert.Equal(Look.Colors.Ink.Dark, Find("Gallery.Caption").GetComponent<TextLabel>()!.Color);
            Assert.Equal(Look.Colors.Bezel.Dark, Tiles[0].Frames!._frame0!.color);
        }

        [EngineFact]
        public void ThemeTappedTwiceFadesTheGroundBackFromWhereItWas()
        {
            LaunchGallery();
            OpenSettings();
            var shades = new List<float>();
            // Twenty frames leave the first fade unfinished when the second tap comes; ninety are
            // enough to complete the way back.
            foreach (var steps in new[] { 20, 90 })
            {
                Tap("ThemeButton");
                for (var step = 0; step < steps; step++)
                {
                    shades.Add(GroundShade());
                    Step();
                }
            }

            // Turned back on the way, and never in a step much larger than those of a whole fade, which are below 0.09.
            Assert.InRange(shades[19], 0.05f, 0.95f);
            Assert.All(shades.Zip(shades.Skip(1), (a, b) => MathF.Abs(b - a)), change => Assert.InRange(change, 0f, 0.15f));
            // Two taps cancel out, so the ground ends as light as it began.
            Assert.Equal(1f, shades[^1]);
        }

        /// <summary>How light the ground is drawn.</summary>
        static float GroundShade() => Shader.Globals.GetFloat("_GroundShade");

        [EngineFact]
        public void TheLanguageChangesEveryTextAndNoRussianOneOverflows()
        {
            LaunchGallery();
            OpenSettings();
            var english = Texts;
            TapWhenReady("LanguageButton");
            // The version is the only text that both languages share; any other match would be one
            // left untranslated.
            Assert.StartsWith("v ", Assert.Single(Texts.Intersect(english)));
            Assert.All(Scenes.FindAll<TextLabel>(), label =>
            {
                Assert.InRange(label.Size.X, 1f, label.MaxWidth);
                // A height below one and a half font sizes means that the text has not wrapped
                // onto a second line.
                Assert.InRange(label.Size.Y, 1f, label.FontSize * 1.5f);
            });

            Back();
            WaitForScenes(SceneNames.Gallery);
            Assert.Contains("ГАЛЕРЕЯ", Texts);
            Assert.Empty(TakeComplaints());
        }
    }
}
