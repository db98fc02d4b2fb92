namespace Modules.Platform.Social;

/// <summary>A player, as others see them.</summary>
public interface IUserProfile
{
    string userName { get; }
    string id { get; }
    bool isFriend { get; }
    UserState state { get; }
    Texture2D? image { get; }
}
