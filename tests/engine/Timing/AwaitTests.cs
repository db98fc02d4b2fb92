/*
 * Checks that an awaited continuation waits for the next frame, so an endless loop counts one
 * round per step and blocks none.
 */
namespace Facetra.Engine.Tests;

public class AwaitTests : EngineTest
{
    [EngineFact]
    public void AnAwaitComesBackInTheNextFrameAndOneThatIsLeftOverHoldsNothingUp()
    {
        var rounds = 0;
        _ = CountForEver();

        Step(3);

        Assert.Equal(3, rounds);
        Assert.Same(MainThread.Context, SynchronizationContext.Current);

        async Task CountForEver()
        {
            for (; ; rounds++) await Task.Yield();
        }
    }
}
