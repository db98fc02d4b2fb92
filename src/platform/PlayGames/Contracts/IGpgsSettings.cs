namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>How the game is known to Play Games.</summary>
public interface IGpgsSettings
{
    bool IsGpgsEnabled { get; }
    string AppId { get; }

    /// <summary>The game server's client identifier, when signing in is to give an authorisation code for it.</summary>
    string WebClientId { get; }
}
