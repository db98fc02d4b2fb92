namespace Facetra.TestKit;

/// <summary>The base of a test class whose every test gets its own <see cref="Sandbox"/>.</summary>
public abstract class EngineTest() : Sandbox(folder: null);
