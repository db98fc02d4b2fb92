namespace Facetra.Tests;

public sealed partial class GameDriver
{
    /// <inheritdoc cref="RunningGame.HintKey"/>
    public string? HintKey => Ask(game => game.HintKey);

    /// <inheritdoc cref="RunningGame.Solve"/>
    public void Solve() => Run(game => game.Solve());
}
