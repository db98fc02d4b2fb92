/*
 * Checks that the underline lies 10 below the label in its colour, and keeps the 30 of "abc" after
 * the text has grown to 60 wide.
 */
namespace Vantix.Presentation.Tests;

public sealed class UnderlineTests : LabelTest
{
    [EngineFact]
    public void TheLineRunsUnderTheTextAsItWasAtTheStart()
    {
        var label = Show(new() { Text = "abc", Color = Color.Red });
        label.SceneObject.AddComponent<UnderlineTextLabel>();
        Step();
        var half = label.Size / 2f;
        label.Text = "abcdef";
        Step();

        var line = label.GetComponentInChildren<LineRenderer>()!;
        Assert.Equal([new(-half.X, -half.Y - 10f, 0f), new(half.X, -half.Y - 10f, 0f)], line.Positions.ToArray());
        Assert.Equal(Color.Red, line.EndColor);
    }
}
