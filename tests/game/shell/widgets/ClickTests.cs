using Mosaikon;
using Vantix;

namespace Facetra.Tests;

public sealed class ClickTests : GameTest
{
    /// <summary>Each kind of button, where it is, what it changes, and what that reads afterwards.</summary>
    static readonly (string Place, string Name, string After)[] Buttons =
    [
        ("Settings", "SoundButton", "sound off"),
        ("Settings", "LanguageButton", "ru-RU"),
        ("Settings", "CloseButton", "Gallery"),
        ("Gallery", "MenuButton", "Gallery Settings"),
        ("Gallery", "Tile", "Gameplay"),
        ("Match", "CheatButton", "panel open"),
        ("Match", "HideUiToggle", "controls hidden"),
    ];

    public static TheoryData<string, string, string, int> Clicks
    {
        get
        {
            var clicks = new TheoryData<string, string, string, int>();
            foreach (var (place, name, after) in Buttons)
                foreach (var framesHeld in new[] { 0, 1, 20 }) clicks.Add(place, name, after, framesHeld);
            return clicks;
        }
    }

    /// <summary>
    /// Pressed just inside its edge, where a button that gives under the pointer shrinks from under it, and let go in the
    /// same frame, the next one, or a while later.
    /// </summary>
    [EngineTheory]
    [MemberData(nameof(Clicks))]
    public void EveryButtonActsOnceOnAClickOfAnyLengthAndNothingBeneathItHearsIt(
        string place, string name, string after, int framesHeld)
    {
        var (target, state) = GoTo(place, ref name);
        var pressed = 0;
        target.GetComponentInChildren<Button>()!.OnPressed += (_, _) => pressed++;
        var beneath = ListenBeneath(target);
        Assert.NotEqual(after, state());

        Input.PostPress(0, JustInsideTheEdge(name));
        Step(framesHeld);
        Input.PostRelease(0);
        Step();
        StepSeconds(3f);

        Assert.Equal((1, after), (pressed, state()));
        Assert.Empty(beneath);
    }

    (SceneObject Target, Func<string> State) GoTo(string place, ref string name)
    {
        switch (place)
        {
            case "Settings":
                LaunchGallery();
                OpenSettings();
                break;
            case "Gallery":
                LaunchGallery();
                if (name == "Tile") name = Tiles[3].Name; // The first open one that is not solved.
                break;
            case "Match":
                Launch(options: new(Cheats: true));
                if (name == "HideUiToggle") TapWhenReady("CheatButton");
                break;
        }

        var ready = name;
        StepUntil(() => OnScreen.TakesTap(ready));
        StepSeconds(1f);
        var target = Find(name);
        return (target, name switch
        {
            "SoundButton" => () => Player.Instance.SfxEnabled ? "sound on" : "sound off",
            "LanguageButton" => () => LocalizationCatalog.Instance.Language,
            "CheatButton" => () => TryFind("HideUiToggle") is null ? "panel closed" : "panel open",
            "HideUiToggle" => () => target.GetComponent<TriggerScaleButton>()!.Enabled ? "controls hidden" : "controls shown",
            _ => () => string.Join(' ', OpenScenes),
        });
    }

    /// <summary>Every gesture that is not the button's own, and what each of them hears.</summary>
    static List<string> ListenBeneath(SceneObject button)
    {
        List<string> heard = [];
        foreach (var gesture in Scenes.FindAll<Gesture>().Where(gesture => !gesture.Transform.IsWithin(button.Transform)))
        {
            var what = $"{gesture.GetType().Name} on {gesture.SceneObject.Name}";
            switch (gesture)
            {
                case PressGesture press: press.Pressed += () => heard.Add(what); break;
                case ReleaseGesture release: release.Released += () => heard.Add(what); break;
                case TapGesture tap: tap.Tapped += () => heard.Add(what); break;
                case TransformGesture drag: drag.TransformStarted += () => heard.Add(what); break;
            }
        }
        return heard;
    }

    /// <summary>The rightmost pixel of the button's middle row, as it is before it is pressed.</summary>
    Vector2 JustInsideTheEdge(string name)
    {
        var (middle, button) = (PointOf(name), Find(name).Transform);
        var edge = 0;
        while (Input.HitTest(middle + new Vector2(edge + 1, 0f))?.Transform.IsWithin(button) == true) edge++;
        Assert.InRange(edge, 20, 1000);
        return middle + new Vector2(edge, 0f);
    }
}
