/*
 * Checks that the game can go on from the files that a kill would leave behind. A test plays a
 * scene in a fresh process, where KillsDuring copies the data folder at chosen moments, together
 * with the pictures the player has been shown by then. AssertAllSurvived then starts another
 * process on each copy, and demands those pictures and a playable game. The last test in
 * InAFirstLaunch records no kills, and only looks for complaints.
 */
using Kill = (string Moment, System.Collections.Generic.Dictionary<string, byte[]> Files, string[] Pictures);

namespace Facetra.Tests;

/// <summary>One run notes what a kill at each of its file operations would leave. The game is then started on each.</summary>
public abstract class KillTests
{
    /// <param name="play">Plays on the disk that is being watched.</param>
    /// <param name="match">
    /// The picture being solved, which the player has seen finish once the sphere turns itself: kills inside that turn,
    /// where nothing is written, are tried too.
    /// </param>
    static List<Kill> KillsDuring(WatchedGame game, Action play, Func<string, bool>? isWanted = null, string? match = null)
    {
        List<Kill> kills = [];
        // In a first launch there is no library to ask yet, and nothing has been shown.
        var shown = ArtworksLibrary.IsArtworksLibraryInitialized ? SavedFiles.Pictures() : [];
        var disk = new WatchedDisk();
        disk.Changing += change =>
        {
            // Without a filter the left side is null, which is not false, so every change is
            // noted.
            if (isWanted?.Invoke(change) != false) Note($"change {disk.Changes.Count}, {change}");
        };
        Scenes.Loaded += scene =>
        {
            if (scene.Name == SceneNames.Result) shown = SavedFiles.Pictures();
        };
        if (match is not null)
        {
            SphereObject.OnAutoCompleteStarted += () =>
            {
                // Replaced before the note, so that this kill already demands the picture. Union
                // keeps it from being listed twice.
                shown = [.. shown.Union([match])];
                Note("the start of the sphere's last turn");
            };
            SphereObject.OnFlashNeed += () => Note("the fuse, inside the sphere's last turn");
        }

        // Put in place after the subscriptions, so that no change made by the play is missed.
        game.Host.Files = disk;
        play();
        Note("the end");
        return kills;

        // Earlier kills keep their own list, because shown is only ever replaced by a new array
        // and never altered.
        void Note(string moment) => kills.Add((moment, SavedFiles.Read(), shown));
    }

    static void AssertAllSurvived(List<Kill> kills, Action<WatchedGame>? check = null)
    {
        // The end is always noted, so a single kill means that no change was seen.
        Assert.True(kills.Count > 1, "Nothing was written.");
        Assert.All(kills, kill => SavedFiles.Run(kill.Files, game =>
        {
            game.Launch();
            // The check comes before AssertPlayable, which plays a match and quits, and so would
            // alter what is to be checked.
            check?.Invoke(game);
            game.AssertPlayable(kill.Pictures);
            return true;
        }));
    }

    public sealed class InACompletion : KillTests
    {
        /// <summary>That of the tutorial's last lesson, or in other rounds of the first pack's last artwork.</summary>
        [EngineFact]
        public void NoPictureThatWasShownIsLost() => AssertAllSurvived(SavedFiles.Run([], game =>
        {
            // Round 0 is even, and starts with 2 artworks complete. An odd round starts with 17
            // and opens tile 18, the next one, as tiles count from 1.
            var isLesson = int.IsEvenInteger(Round.Number);
            game.Launch(completed: isLesson ? 2 : 17);
            if (!isLesson) game.TapWhenReady(game.ScrollToTile(18));
            var match = game.WaitForMatch().GetData().ArtworkData.Name;
            // Done before the watching starts, so that the kills fall into the completion and not
            // into the solving.
            game.LineUp();
            var before = SavedFiles.Pictures().Length;

            var kills = KillsDuring(game, () => game.StepUntil(() => game.TryFind("CloseButton") is not null), match: match);
            // Guards the test itself: without this moment, the kills would say nothing about the
            // sphere's last turn.
            Assert.Contains(kills, kill => kill.Moment.Contains("inside the sphere's last turn"));
            Assert.Equal(before + 1, kills[^1].Pictures.Length);
            return kills;
        }));
    }

    public sealed class InAPause : KillTests
    {
        [EngineFact]
        public void NoPictureAndNoEarlierSettingIsLost() => AssertAllSurvived(SavedFiles.Run([], game =>
        {
            game.LaunchGallery();
            game.OpenSettings();
            game.TapWhenReady("ThemeButton");
            game.TapWhenReady("LanguageButton");
            game.Pause();
            game.Resume();
            game.TapWhenReady("MusicButton");
            game.StepSeconds(2f);
            // Only the second pause is watched. The check asks for the theme and the language,
            // changed before the first pause, and leaves out the music, whose change may or may
            // not be on disk at a given kill.
            return KillsDuring(game, game.Pause);
        }), check: _ => Assert.Equal((false, "ru-RU"), (Player.Instance.LightMode, LocalizationCatalog.Instance.Language)));
    }

    public sealed class WithEmptyFoldersInTheWay : KillTests
    {
        /// <summary>The folders stand where the earlier copies of the settings and the player record go.</summary>
        [EngineFact]
        public void TheyAreClearedAndNoSettingIsLost() => AssertAllSurvived(SavedFiles.Run([], game =>
        {
            game.LaunchGallery();
            game.OpenSettings();
            game.TapWhenReady("ThemeButton");
            game.Pause();
            game.Resume();
            foreach (var copy in new[] { "Player_FileId_bak.bson", "preferences.json.previous" })
            {
                var path = Path.Combine(App.Folders.Data, copy);
                // CreateDirectory throws where a file of that name stands, while Delete does not
                // mind if there is none.
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
            // Gives the second pause something new to save. The check leaves the language out, as
            // a kill may come before it is written.
            game.TapWhenReady("LanguageButton");

            var kills = KillsDuring(game, game.Pause);
            // One deletion for each folder shows that both were really in the way.
            Assert.Equal(2, kills.Count(kill => kill.Moment.Contains("delete folder", StringComparison.Ordinal)));
            return kills;
        }), check: _ => Assert.False(Player.Instance.LightMode));
    }

    public sealed class InAFirstLaunch : KillTests
    {
        /// <summary>The 150 documents are written alike, so a round takes those of one in so many.</summary>
        const int DocumentStride = 50;

        [EngineFact]
        public void TheNextLaunchIsAsGoodAsAFirst() => AssertAllSurvived(SavedFiles.Run([], game =>
        {
            // Counts only changes to .sav files, as the test before it short-circuits, and takes
            // them in pairs. Round 0 keeps changes 0, 1, 100, 101 and so on; round 7 keeps 14, 15,
            // 114, 115. Other files' changes are all kept.
            var documentChanges = 0;
            return KillsDuring(game, () => game.Launch(), isWanted: change =>
                !change.Contains(".sav") || documentChanges++ / 2 % DocumentStride == Round.Number % DocumentStride);
        }), check: game => Assert.Equal("Tutorial.TwirlTheSphere1", game.HintKey));

        [EngineTheory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(9)]
        public void ItMayBePausedAndQuitBeforeItsFirstScreen(int frames) => SavedFiles.Run([], game =>
        {
            // With 0 frames the pause follows the boot directly, as Step then does nothing.
            game.Boot();
            game.Step(frames);
            game.Pause();
            game.Resume();
            game.Step(frames);
            game.Quit();
            Assert.Empty(game.TakeComplaints());
            return true;
        });
    }
}
