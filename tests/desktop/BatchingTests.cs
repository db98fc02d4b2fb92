/*
 * Reads the Batching stage's own comparison of batched and unbatched drawing, one printed line for
 * each kind of batching, and then expects the stage to end by itself with no errors.
 */
namespace Facetra.Desktop.Tests;

public sealed class BatchingTests : WindowTest
{
    [Fact]
    public void BatchedAndUnbatchedDrawingGiveTheSamePixels()
    {
        using var stage = Stage("Batching");

        Assert.All(["Dynamic", "Skinning", "Static"], type =>
        {
            var report = stage.WaitForLine(type).Split("; painted ");
            Assert.Equal("23 renderers became 2, and 0 pixels differ", report[0]);
            Assert.True(int.Parse(report[1]) > 20_000, "Too little was painted for the comparison to mean anything.");
        });
        Assert.Equal(0, stage.WaitForExit());
        Assert.Empty(stage.Errors);
    }
}
