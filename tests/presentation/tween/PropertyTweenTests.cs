/*
 * Checks where tweens of position, rotation, colour and scale leave their target. The position and
 * rotation tests set a known start and scrub to one progress, without the manager. The last test
 * runs several tweens on one object through the manager, to show that each writes only its own
 * axis or channel.
 */
using VantixTween;

namespace Vantix.Presentation.Tests;

public sealed class PropertyTweenTests : TweenTest
{
    [EngineFact]
    public void PositionTweensReachHandWorkedPlaces()
    {
        Thing.SetParent(new SceneObject().Transform);
        // The parent's offset tells the two spaces apart: a world X of 10 is a local X of -90.
        Thing.Parent!.Position = new(100f, 0f, 0f);
        (TweenInterval Tween, float At, Vector3 Local)[] cases =
        [
            (new PositionBy(0f, 5f, 1f, Space.Local), 0.5f, new(2f, 5.5f, 4f)),
            (new PositionTo(10f, 13f, 1f, Space.Local), 0.5f, new(6f, 8f, 4f)),
            (ChangePosition.ToX(10f, 1f, Space.World), 1f, new(-90f, 3f, 4f)),
            (new PositionDropTo(18f, 19f, 9f, 1f, 2f, leftFlection: true, Space.Local), 0.25f, new(3f, 11f, 9f)),
            (new JumpBy(8f, 0f, 1f, jumps: 0, 10f, 1f, Space.Local), 0.5f, new(6f, 13f, 5f)),
            (new JumpTo(new(10f, 3f, 4f), jumps: 2, 10f, 1f, Space.Local), 0.75f, new(8f, 13f, 4f)),
            (new PositionRandom(new(7f, 8f, 9f), 0f, 0f, 1f, Space.Local), 1f, new(7f, 8f, 4f)),
        ];

        // Each case starts from (2, 3, 4). The drop covers 16 in both axes: at 0.25 its X has gone
        // 16 × 0.25² = 1 and its Y 16 × √0.25 = 8. Two jumps at 0.75 are at the top of the second,
        // 10 above the line.
        Assert.All(cases, example =>
        {
            Thing.LocalPosition = new(2f, 3f, 4f);
            Scrub(example.Tween, example.At);
            Assert.Equal(example.Local, Thing.LocalPosition);
        });
    }

    /// <summary>
    /// Clockwise lowers the angle. From 30 to 350 it falls by 40, with 10 halfway; from 10 to 30 it
    /// falls by 340, with -160, or 200, halfway.
    /// </summary>
    [EngineTheory]
    [InlineData(RotationDirection.ShortestArc, 350f, 30f, 10f)]
    [InlineData(RotationDirection.Clockwise, 30f, 350f, 10f)]
    [InlineData(RotationDirection.Clockwise, 10f, 30f, 200f)]
    [InlineData(RotationDirection.Counterclockwise, 30f, 350f, 190f)]
    public void ARotationGoesTheWayItIsTold(RotationDirection direction, float from, float to, float halfway)
    {
        Thing.LocalEulerAngles = new(0f, 0f, from);

        Scrub(new RotationTo(0f, 0f, to, 1f, direction, Space.Local), 0.5f);

        Assert.Equal(halfway, Thing.LocalEulerAngles.Z, 0.01f);
    }

    [EngineFact]
    public void TweensOfDifferentAxesAndChannelsLeaveEachOtherAlone()
    {
        var image = new SceneObject("Image", new UiRect()).Add(new UiImage { Color = Color.Red });
        image.RunTween(new OpacityTo(0.5f, 0.1f));
        image.RunTween(ChangeColor.ToG(255, 0.2f));
        image.RunTween(ChangeColor.ByR(-0.25f, 0.3f));
        image.RunTween(ChangeScale.ToX(3f, 0.1f));
        // The instant ScaleTo must be done before ByY starts, as ByY adds its 2 to the scale it
        // finds: 0.5 + 2 = 2.5.
        image.RunTween(new Sequence(new ScaleTo(0.5f, 0f, Axes.Y), ChangeScale.ByY(2f, 0.2f)));

        Tick(30);

        Assert.Equal(new(0.75f, 1f, 0f, 0.5f), image.Color);
        Assert.Equal(new(3f, 2.5f, 1f), image.Transform.LocalScale);
    }
}
