/*
 * Plays the gallery's part of the walkthrough by clicking buttons by name, waiting for scenes or
 * objects to appear, and taking pictures on the way. Solving a picture goes through the match and
 * its result and hands over to LeaveTheResult for the way back. Waits come before checks, because
 * the game moves on only while the test plays it.
 */
using Mosaikon;

namespace Facetra.Tests;

// Each of these steps ends in the gallery, with nothing over it.
public sealed partial class Walkthrough
{
    const int NotchesToTheSecondPack = 16;

    static List<PreviewButton> Tiles => Scenes.FindAll<PreviewButton>();
    static Vector2 Middle => Display.Size / 2f;

    void LeaveTheResult(string name)
    {
        game.Click("CloseButton");
        game.WaitForScenes(SceneNames.Gallery);
        game.PlayUntil(() => OnScreen.TryFind("TileFilled") is not null, "the picture to appear on its tile");
        game.Play(0.5f);
        game.Shoot(name);
        game.Play(2f);
    }

    void ScrollDownAndBack()
    {
        game.TurnWheel(Middle, -NotchesToTheSecondPack);
        game.Play(1.5f);
        game.Shoot("gallery-locked-pack");
        // The first tile must have scrolled out of reach, which shows that the wheel moved the
        // list.
        Assert.False(OnScreen.TakesTap(Tiles[0].Name));

        game.TurnWheel(Middle, NotchesToTheSecondPack);
        game.Play(1.5f);
    }

    void NearlyQuit(string name)
    {
        game.PressEscape();
        game.WaitForScenes(SceneNames.Gallery, SceneNames.MessageDialog);
        game.Play(1f);
        game.Shoot(name);
        game.Click("CancelButton");
        game.WaitForScenes(SceneNames.Gallery);
    }

    void SwitchThemeAndLanguage(string name)
    {
        // Read before the clicks change them. The checks compare with these values, not with a
        // fixed theme or language, so the method works from either theme.
        var (wasLight, oldCaption) = (Player.Instance.LightMode, Text("Settings.Caption"));
        game.Click("MenuButton");
        game.Click("ThemeButton");
        game.Click("LanguageButton");
        game.Play(1f);

        Assert.NotEqual(wasLight, Player.Instance.LightMode);
        AssertGroundFollowsTheTheme(game.Shoot($"settings-{name}"));
        // The case is ignored because a caption may be shown in other capitals than its text has.
        Assert.DoesNotContain(oldCaption, OnScreen.Texts, StringComparer.OrdinalIgnoreCase);

        game.Click("CloseButton");
        game.WaitForScenes(SceneNames.Gallery);
        game.Play(1f);
        game.Shoot($"gallery-{name}");
    }

    void SolveWithHelp()
    {
        // Takes the first tile with no Puzzle beneath it, whichever place that is.
        game.Click(Tiles.First(tile => tile.GetComponentInChildren<Puzzle>() is null).Name);
        game.WaitForScenes(SceneNames.Gameplay);
        game.Play(3f);
        game.Shoot("match");

        game.Drag(Middle, Middle + new Vector2(40f, 0f), moves: 5);
        game.Click("HelpButton");
        game.PlayUntil(() => OnScreen.TakesTap("SkipButton"), "the skip button");
        game.Play(1f);
        game.Shoot("match-help");

        game.Click("SkipButton");
        // Skipping does not fill the bar at once, so the picture of the lined-up state waits for
        // it.
        game.PlayUntil(() => OnScreen.TryFind("BarFull") is not null, "the bar to fill");
        game.Play(0.25f);
        game.Shoot("match-lined-up");
        WatchItComeTogether("match");
        LeaveTheResult("gallery-fourth-picture");
    }

    void LookAtAFinishedPicture()
    {
        game.Click(Tiles[0].Name);
        game.PlayUntil(() => OnScreen.TakesTap("RetryButton"), "the result screen");
        game.Play(0.5f);
        game.Shoot("finished-picture");

        // Here the main button offers a replay, and the one beside it leaves.
        game.Click("CloseButton");
        game.Play(1f);
        game.Shoot("replay-dialog");
        // Cancelling uncovers the result screen again, where RetryButton leads to the gallery.
        game.Click("CancelButton");
        game.Click("RetryButton");
        game.WaitForScenes(SceneNames.Gallery);
    }
}
