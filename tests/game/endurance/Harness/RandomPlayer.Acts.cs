/*
 * Turns random numbers into input for the game. Act runs one of the current habits, which posts
 * touches, wheel turns, Esc or file drops, pauses the game, or just lets frames pass; ChangeHabits
 * draws a new set. StorePhotos has to come first, since Press and DropAFile choose from its paths.
 * The choices come from the one seeded generator, so a draw added, removed or moved changes the
 * whole game that a seed plays.
 */
using Mosaikon;
using SkiaSharp;
using Vantix;

namespace Facetra.Tests;

// Everything that a player can do to the window.
public abstract partial class RandomPlayer
{
    const int Fingers = 2;

    string[] photos = [];
    Action[] habits = [];

    /// <summary>A few kinds of act at a time get further than all of them, where Esc soon ends whatever has begun.</summary>
    void ChangeHabits()
    {
        Action[] acts =
            [TapSomething, TapTwoThings, Swipe, HoldSomething, LetGo, TurnTheWheel, PressEscape, PauseAndResume, DropAFile];
        // Tapping and idling are always in, with one to nine draws that may repeat. An act drawn
        // twice among four has 2 chances in 6.
        habits = [TapSomething, Idle, .. Enumerable.Range(0, chance.Next(1, 10)).Select(_ => AnyOf(acts))];
    }

    void StorePhotos()
    {
        // The order matters: index 0 is the sound photo that other code asks for, and the last
        // path is never written, so that a file can be missing.
        photos = [.. ((string[])["wide.jpg", "speck.png", "rubbish.png", "missing.png"]).Select(InPictures)];
        Directory.CreateDirectory(Host.Folders.Pictures);
        File.WriteAllBytes(photos[0], TestPhotos.Quarters(240, 160, SKEncodedImageFormat.Jpeg));
        File.WriteAllBytes(photos[1], TestPhotos.Quarters(2, 3, SKEncodedImageFormat.Png));
        File.WriteAllText(photos[2], "No photo.");

        string InPictures(string name) => Path.Combine(Host.Folders.Pictures, name);
    }

    /// <summary>Some acts take no frame, so that several can fall into one.</summary>
    void Act()
    {
        AnyOf(habits)();
        Step(chance.Next(3));
        if (OneIn(100)) ChangeHabits();
    }

    void TapSomething()
    {
        Press(finger: 0);
        // The nested act runs with finger 0 still down, and may press or lift that finger itself.
        if (OneIn(6)) Act();
        Step(chance.Next(3));
        Input.PostRelease(0);
    }

    void TapTwoThings()
    {
        for (var finger = 0; finger < Fingers; finger++) Press(finger);
        Step(chance.Next(2));
        Input.PostRelease(0);
        Step(chance.Next(OneIn(4) ? 40 : 3));
        Input.PostRelease(1);
    }

    void Swipe()
    {
        // The target lies up to a tenth of the window outside it: on a side of 1000, from -100 to
        // 1100.
        var (from, to, frames) = (Press(finger: 0), AnyPoint() * 1.2f - Display.Size * 0.1f, chance.Next(1, 15));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PostMove(0, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        // Otherwise the finger stays down into later acts, until one of them or Recover lifts it.
        if (!OneIn(4)) Input.PostRelease(0);
    }

    void HoldSomething() => Press(chance.Next(Fingers));

    void LetGo()
    {
        var finger = chance.Next(Fingers);
        Note($"lift finger {finger}");
        if (OneIn(4)) Input.PostCancel(finger);
        else Input.PostRelease(finger);
    }

    void TurnTheWheel()
    {
        Note("wheel");
        Input.PostWheel(AnyPoint(), chance.Next(-5, 6));
    }

    void PressEscape()
    {
        Note("Esc");
        Input.PostBack();
    }

    void PauseAndResume()
    {
        Note("pause");
        Pause();
        // The longest absence, 200,000 seconds, is more than two days.
        Host.Clock.Advance(TimeSpan.FromSeconds(AnyOf([0, 1, 600, 200_000])));
        Resume();
    }

    void DropAFile()
    {
        Note("drop");
        Input.PostFileDrop(AnyOf(photos));
    }

    /// <summary>Often just until touch is back: that very frame is the likeliest to go wrong.</summary>
    void Idle()
    {
        var (frames, wasTouchOn) = (chance.Next(OneIn(12) ? 400 : 30), IsTouchOn);
        for (; frames > 0 && IsTouchOn == wasTouchOn; frames--) Step();
    }

    Vector2 Press(int finger)
    {
        // Set before the press, which may be the one that asks for a file. The sound photo comes
        // up 5 times in 16: a quarter by itself, and a quarter of the quarter that takes any path.
        Host.System.FileDialogAnswer =
            AnyOf<FilePick>([new(AnyOf(photos)), new(photos[0]), FilePick.Cancelled, FilePick.Unavailable]);
        var point = OneIn(4) ? AnyPoint() : AnyButton();
        var target = Input.HitTest(point);
        // Nothing is pressed then, but the caller still gets a point, and goes on to move or
        // release.
        if (target?.Name == "OkButton" && OpenScenes is [SceneNames.Gallery, ..]) return point; // It would quit the game.

        Note($"finger {finger} on {target?.Name ?? "nothing"}");
        Input.PostPress(finger, point);
        return point;
    }

    Vector2 AnyPoint() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Display.Size;

    /// <summary>Covered, fading and unwilling ones too.</summary>
    Vector2 AnyButton()
    {
        var window = new Rect(Vector2.Zero, Display.Size);
        var points = Scenes.FindAll<Button>().Select(button => OnScreen.PointOf(button.Transform))
            .Where(window.Contains).ToList();
        return points.Count > 0 ? AnyOf(points) : AnyPoint();
    }
}
