namespace Modules.General.Abstraction;

/// <summary>Lets the server switch the application off for a group of players.</summary>
public class RemoteAvailabilityAbTestData : IAbTestData
{
    public bool IsApplicationEnabled { get; set; } = true;
}
