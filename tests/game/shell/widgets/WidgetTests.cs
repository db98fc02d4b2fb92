/*
 * Exercises the common building blocks of the interface on a plain screen: layout, themes,
 * buttons, sliders, toasts, the curtain and drifting shapes. Nearly every test calls LaunchPlain
 * first, puts its widget under TopScreen through Add, and then drives it with posted input and
 * counted steps. Step counts and waits matter, because many checks look at an animation before it
 * ends. State such as the light mode and the sound belongs to shared instances, which the tests
 * reach through Instance.
 */
using Vantix.Presentation;
using static Facetra.Look;
using static Facetra.Ui;

namespace Facetra.Tests;

public class WidgetTests : ShellTest
{
    [EngineTheory]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(1536, 2048, 1440f, 1920f)]
    [InlineData(1080, 2340, 1080f, 2340f)]
    public void AWorldUnitIsALayoutUnitOnEveryScreen(int across, int down, float width, float height)
    {
        Host.Graphics.LayoutSize = (across, down);
        LaunchPlain();

        // The layout never falls below 1080 by 1920: the screen is scaled by the larger of 1080 /
        // across and 1920 / down. For 1536 by 2048 that is 0.9375, which gives 1440 by 1920.
        Assert.Equal((width, height), (Background.Instance.Width, Background.Instance.Height));
        Assert.Equal(width, Game.Instance.ScreenCoords.Width, 0.01f);
        Assert.Equal(height, Game.Instance.ScreenCoords.Height, 0.01f);
        Assert.Equal(Vector3.One, TopScreen.Transform.LocalScale);
    }

    [EngineFact]
    public void TheGroundFadesToAThemeWhileFadedPartsTakeItAtOnceAndStayFaded()
    {
        LaunchPlain();
        Add(() => PillButton("Faded", "Common.OK", Buttons.Quiet).Transparent())
            .As(out pxkBaseSprite face).As(out TextLabel words);

        Player.Instance.LightMode = false;
        // The part takes the dark colour without a step in between, but keeps its alpha of 0.
        Assert.Equal(Colors.Quiet.Dark.WithAlpha(0f), face.color);
        face.color = face.color.WithAlpha(0.5f);
        Step(44);
        // The words follow the alpha that was set on the face, and keep it under the new theme.
        Assert.Equal(Colors.Ink.Dark.WithAlpha(0.5f), words.Color);
        Assert.Equal(0.5f, Shader.Globals.GetFloat("_LightMode"), 0.001f);

        Player.Instance.LightMode = true; // From 0.5, which is half a second's way.
        Step(28);
        // The way back starts from the present 0.5 and not from the far end, so it is unfinished
        // after 28 steps and done after 32.
        Assert.False(Background.Instance.ThemeIsStable);
        Step(4);
        Assert.True(Background.Instance.ThemeIsStable);
        // Compared in whole bytes, so that a tiny remainder of the fade does not count.
        Assert.Equal((Color32)Colors.GroundEdge.Light, (Color32)Game.Instance.WorldCamera.BackgroundColor);
    }

    [EngineFact]
    public void AButtonGivesUnderThePointerUnlessItIsLocked()
    {
        LaunchPlain();
        var button = TopScreen.Button;
        Input.PostPress(0, PointOf("Below"));
        Step(3);
        Assert.Equal(new(0.95f, 0.95f, 1f), button.Transform.LocalScale);
        Assert.True(SoundManager.Instance.SfxSource.IsPlaying);
        Input.PostRelease(0);
        // Long enough for the button to spring back and for its click to end, which the check for
        // silence after the next tap relies on.
        StepSeconds(2f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 0.001f);

        button.IsPressEnabled = false;
        Tap("Below");
        Assert.False(SoundManager.Instance.SfxSource.IsPlaying);
        // The one entry is from the first press, so the locked button added none.
        Assert.Single(TopScreen.Story, "tap");
    }

    [EngineFact]
    public void AToggleFlipsAndAWaitButtonCountsOnlyWhileItWaits()
    {
        LaunchPlain();
        Add(() => Toggle("Toggle", Icons.Sound, "Common.OK").At(0f, 400f)).As(out TriggerScaleButton toggle);
        Tap("Toggle");
        Assert.False(toggle.Enabled);
        Tap("Toggle");
        Assert.True(toggle.Enabled);

        List<string> story = [];
        Add(() => Node("Wait").With(new WaitButton())).As(out WaitButton wait);
        wait.OnPressed += (_, _) => story.Add("pressed");
        wait.OnRequirementFail += (_, _) => story.Add("refused");
        Tap(PointOf("Wait") + new Vector2(44f)); // Just inside the collider that it made for itself.
        wait.ActiveWaiter = true;
        Tap("Wait");
        Assert.NotNull(wait.GetComponentInChildren<ButtonWaiter>());
        wait.ActiveWaiter = false;
        // Skipping the requirements lets the press through although the button no longer waits.
        // That accounts for the second "pressed" in the story, after one refused tap and one
        // accepted tap.
        wait.Press(checkRequirements: false);
        Step();

        Assert.Equal(["refused", "pressed", "pressed"], story);
        Assert.Null(wait.GetComponentInChildren<ButtonWaiter>());
    }

    [EngineFact]
    public void ASliderReportsDragsInStepsAndNothingElse()
    {
        LaunchPlain();
        List<float> reports = [];
        Add(() => SliderBar("Slider")).As(out Slider slider);
        slider.ValueChanged += reports.Add;
        slider.Value = 1.5f;
        // A value above 1 is held to 1, which puts the knob at 330.
        Assert.Equal((1f, 330f), (slider.Value, slider.Transform.LocalPosition.X));

        slider.Value = 0.5f;
        Drag(PointOf("Knob"), PointOf("Knob") + new Vector2(3f, 50f));
        // Neither the two assignments nor a drag of 3 units is reported.
        Assert.Empty(reports);
        Drag(PointOf("Knob"), PointOf("Knob") + new Vector2(4f, 0f), frames: 1);
        // The figures fit a travel of 660 units. The 3 units of the first drag were too few to
        // report but were kept, so 4 more make 7 / 660 = 0.0106 above the half.
        Assert.Equal(0.5106f, Assert.Single(reports), 0.0001f);
    }

    [EngineFact]
    public void APlainToastLeavesByItselfAndAWaitingOneWhenItIsTold()
    {
        LaunchPlain();
        var waiting = PopupMessage.Create("Wait", TopScreen.Transform, isWaiter: true);
        var plain = PopupMessage.Create("Done", TopScreen.Transform);
        StepSeconds(1f);
        Assert.Equal(0f, plain.Transform.Position.XY().Length(), 0.01f);

        StepSeconds(2f);
        Assert.False(plain.IsAlive());
        Assert.Equal(-480f, waiting.Transform.LocalPosition.Y, 0.01f);
        var dots = waiting.GetComponentInChildren<ButtonWaiter>()!.Dots;
        // Every dot has its own X, so the spinner's dots are spread out and not piled on one spot.
        Assert.Equal(dots.Count, dots.Select(dot => dot.Transform.LocalPosition.X).Distinct().Count());

        PopupManager.Instance.HidePopupMessage(waiting.Transform);
        StepSeconds(0.5f);
        Assert.False(waiting.IsAlive());
    }

    [EngineFact]
    public void ACurtainThatIsCalledBackHalfWayEndsOpenAndTellsBothCallers()
    {
        LaunchPlain();
        List<string> story = [];
        Game.Instance.CloseAnimation(true, () => story.Add("closed"));
        Step(8);
        // The opening interrupts the closing after 8 steps. The first callback must still run, and
        // before the second, or a caller waiting for the curtain would hang.
        Game.Instance.OpenAnimation(true, () => story.Add("open"));
        StepSeconds(1f);

        Assert.Equal(["closed", "open"], story);
        Assert.Equal(0f, Game.Instance.transactionScreen.fadeSprite.Color.A);
    }

    [EngineFact]
    public void ShapesGatherWanderNearHomeAndFlyAway()
    {
        LaunchPlain();
        var home = new Vector3(100f, 0f, 0f);
        var drift = new BackSprites();
        Add(() =>
        {
            var dot = Disc(10f, Colors.Accent).At(home.X, home.Y).As(out pxkBaseSprite sprite);
            drift._sprites.Add(sprite);
            return Group("Drift", dot).With(drift);
        });
        var shape = drift._sprites[0];
        // Shapes start half as far out again as their home, at 150 instead of 100, and gather from
        // there.
        Assert.Equal(home * 1.5f, shape.Transform.LocalPosition);

        StepSeconds(9.5f);
        // The lower limit shows that the shape keeps wandering, the upper one that it stays near
        // home.
        Assert.InRange(Vector3.Distance(home, shape.Transform.LocalPosition), 0.1f, 15f);

        drift.Color = Color.Red.WithAlpha(0.5f);
        drift.FlyAway();
        StepSeconds(10f);
        Assert.Equal(500f, shape.Transform.LocalPosition.X, 0.1f);
        // Only the alpha of the group's colour reaches the shape, and the red is ignored.
        Assert.Equal(Colors.Accent.WithAlpha(0.5f), shape.color);
    }

    [EngineFact]
    public void TheShellAllocatesNothingInASteadyFrame()
    {
        LaunchPlain();
        Mosaikon.PermissionDialog.Show(null);
        // Play allocates nothing itself, so whatever is counted comes from stepping or drawing,
        // with a dialog open over the screen.
        Assert.Equal(0, Allocations.OnSecondRun(Play));

        void Play()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                Step();
                GameLoop.Draw();
            }
        }
    }

    /// <summary>
    /// Builds the part through a Template under the top screen and runs one step, so that it has
    /// been through a frame before a test reads or taps it.
    /// </summary>
    SceneObject Add(Func<SceneObject> build)
    {
        var part = new Template(build).Instantiate(TopScreen.Transform);
        Step();
        return part;
    }
}
