/// <summary>
/// The entry point of every test assembly, which the runner never calls: it is there for a test that runs in a process of
/// its own.
/// </summary>
static class TestProgram
{
    static void Main(string[] arguments) => Facetra.TestKit.TestProcess.Main(arguments);
}
