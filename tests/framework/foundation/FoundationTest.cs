namespace Vantix.Tests;

/// <summary>An engine, with the shortcuts that the foundation's tests share.</summary>
public abstract class FoundationTest : EngineTest
{
    protected static void Launch() => VantixFoundation.CreateHost().BuildAndRun();

    protected static string DataFile(string name) => Path.Combine(App.Folders.Data, name);

    /// <summary>The errors since the last call, without the exceptions that follow them.</summary>
    protected List<string> TakeErrors() =>
        [.. TakeLog().Where(line => line is { Level: Facetra.Engine.LogLevel.Error, Exception: null })
            .Select(line => line.Message)];
}
