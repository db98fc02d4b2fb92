using Modules.Platform.Social;

namespace Modules.Platform.PlayGames;

/// <summary>A Play Games player, of whom only the name and the identifier are known.</summary>
public class UserProfileGpgs : IUserProfile
{
    public string userName { get; protected set; } = "";
    public string id { get; protected set; } = "";
    public bool isFriend => false;
    public UserState state => UserState.Online;
    public Texture2D? image => null;
}
