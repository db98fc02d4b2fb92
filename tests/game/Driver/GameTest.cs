namespace Facetra.Tests;

/// <summary>The base of a test class whose every <c>[EngineFact]</c> gets a game of its own, to boot or launch.</summary>
public abstract class GameTest() : RunningGame(folder: null);
