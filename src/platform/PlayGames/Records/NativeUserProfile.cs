namespace Modules.Platform.PlayGames;

/// <summary>A player, as the Java library sends them. The members' names are the JSON keys.</summary>
public sealed class NativeUserProfile
{
    public string? id;
    public string? name;
    public string? displayName;
    public string? title;
    public string? iconImageUri;
    public string? hiResImageUri;

    public override string ToString() =>
        $"[NativeUserProfile] id = {id}, name = {name}, displayName = {displayName}, title = {title}, " +
        $"iconImageUri = {iconImageUri}, hiResImageUri = {hiResImageUri}.";
}
