namespace Facetra.TestKit;

/// <summary>An empty folder that is gone after the test, or at the latest with the <see cref="TestRun"/>.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateDirectory(
        System.IO.Path.Combine(TestRun.Folder, "facetra-test-" + System.IO.Path.GetRandomFileName())).FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
