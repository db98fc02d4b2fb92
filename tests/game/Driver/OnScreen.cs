using Vantix;
using Vantix.Presentation;

namespace Facetra.Tests;

/// <summary>What a player can see of the running game, on either host. Asking changes nothing.</summary>
public static class OnScreen
{
    /// <summary>The base names of the open screens and dialogs, oldest first.</summary>
    public static string[] OpenScenes => [.. SceneManager.Instance.CurrentOpenedScenes];

    /// <summary>The texts of all active labels, faded out or not.</summary>
    public static string[] Texts => [.. Scenes.FindAll<TextLabel>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The active object of that name; of several, the one in the scene that was opened last.</summary>
    public static SceneObject Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"There is no active '{name}' in {string.Join(", ", OpenScenes)}.");

    public static SceneObject? TryFind(string name) =>
        Scenes.FindAll<Transform>().FindLast(node => node.Name == name)?.SceneObject;

    /// <summary>Where an object is on the screen, in pixels from the lower left.</summary>
    public static Vector2 PointOf(string name) => PointOf(Find(name).Transform);

    public static Vector2 PointOf(Transform thing) => Game.Instance.WorldCamera.WorldToScreenPoint(thing.Position);

    /// <summary>It is there, uncovered and willing.</summary>
    public static bool TakesTap(string name) => Game.Instance.ActiveTouch
        && TryFind(name) is { } target
        && new Rect(Vector2.Zero, Display.Size).Contains(PointOf(name))
        && Input.HitTest(PointOf(name))?.Transform.IsWithin(target.Transform) == true
        && target.GetComponentInChildren<Button>() is null or { Enabled: true, IsPressEnabled: true };

    /// <summary>Exactly these scenes are open, none is coming or going, and touch is on.</summary>
    public static bool HasSettledOn(string[] scenes) =>
        OpenScenes.SequenceEqual(scenes) && !SceneManager.Instance.IsChanging && Game.Instance.ActiveTouch;
}
