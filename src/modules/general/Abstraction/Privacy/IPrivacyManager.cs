namespace Modules.General.Abstraction;

/// <summary>Looks after the player's personal data.</summary>
public interface IPrivacyManager
{
    bool WasPersonalDataDeleted { get; set; }
}
