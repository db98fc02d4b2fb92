namespace Vantix.Application;

/// <summary>Who made the application and what it is called. One such asset is registered at <see cref="ASSET_PATH"/>.</summary>
[Serializable]
public abstract class AppProfile : Asset
{
    public const string ASSET_PATH = "AppProfile";

    static AppProfile? _instance;

    public string CompanyName = "";
    public string ProductName = "";
    public string ProductVersion = "";
    public string BundleId = "";

    public static AppProfile Instance
    {
        get
        {
            if (!_instance.IsAlive()) _instance = Resources.Load<AppProfile>(ASSET_PATH);
            return _instance ?? throw new InvalidOperationException($"{ASSET_PATH} asset is not found");
        }
    }

    public string Identifier { get => field ??= Guid.NewGuid().ToString(); init; }

    /// <summary>A UTC time in ticks.</summary>
    public long Timestamp { get; private set; }

    /// <summary>The name for display. Unlike the asset's own name, which follows it, it may be missing.</summary>
    public new string? Name
    {
        get;
        set
        {
            field = value;
            base.Name = value ?? "";
        }
    }

    public void ResetTimestamp() => Timestamp = Time.UtcNow.Ticks;
    public string GetNameOrIdentifier() => string.IsNullOrEmpty(Name) ? Identifier : Name;
}
