namespace Facetra.Engine.Tests;

/// <summary>The kit runs each engine test in a process of its own; what it hands over and what it tells must hold.</summary>
public sealed class TestProcessTests
{
    [EngineTheory]
    [InlineData("two words\nand a line", null, 1.1f, DayOfWeek.Friday, typeof(Sandbox), new[] { "a", "b c", "" })]
    public void ARowArrivesAsItWas(string text, string? none, float number, DayOfWeek day, Type type, string[] list)
    {
        Assert.Equal("two words\nand a line", text);
        Assert.Null(none);
        Assert.Equal(1.1f, number);
        Assert.Equal(DayOfWeek.Friday, day);
        Assert.Same(typeof(Sandbox), type);
        Assert.Equal(["a", "b c", ""], list);
    }

    [Theory]
    [InlineData(nameof(Failing.Throws), "System.InvalidOperationException : Out of order")]
    [InlineData(nameof(Failing.Asserts), "Assert.Equal() Failure")]
    [InlineData(nameof(Failing.FailsToDispose), "System.IO.IOException : Disposed badly")]
    [InlineData(nameof(Failing.EndsItsProcess), "The test's process ended with exit code 3 before it told how the test went.")]
    public async Task AFailureIsToldAsTheTestMetIt(string method, string told)
    {
        var failure = await TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(method)!, []);

        Assert.StartsWith(told, failure?.Message);
        if (method == nameof(Failing.EndsItsProcess)) Assert.EndsWith("Last words", failure!.Message);
        else Assert.Contains(nameof(Failing), failure!.StackTrace);
    }

    [Fact]
    public async Task APassIsTold() =>
        Assert.Null(await TestProcess.RunAsync(typeof(Failing), typeof(Failing).GetMethod(nameof(Failing.Passes))!, []));

    public sealed class Failing : IDisposable
    {
        bool disposesBadly;

        public void Passes() { }
        public void Throws() => throw new InvalidOperationException("Out of order");
        public void Asserts() => Assert.Equal(1, 2);
        public void FailsToDispose() => disposesBadly = true;

        public void EndsItsProcess()
        {
            Console.WriteLine("Last words");
            Environment.Exit(3);
        }

        public void Dispose()
        {
            if (disposesBadly) throw new IOException("Disposed badly");
        }
    }
}
