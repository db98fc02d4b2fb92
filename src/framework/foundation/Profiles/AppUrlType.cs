/// <summary>Whether a store page opens in the browser or in the store's own app.</summary>
public enum AppUrlType
{
    PlatformDefault = 0,
    Http = 1,
    AppLink = 2,
}
