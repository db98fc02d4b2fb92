namespace Vantix.Presentation;

/// <summary>A density that atlases are made for. Its identity is its guid.</summary>
public sealed class tmPlatform(string name, string postfix, float scale = 1f) : IEquatable<tmPlatform>
{
    public string name = name;
    public string postfix = postfix;
    public float scale = scale;

    public string guid { get; init; } = tmUtility.NewGUID();

    public bool Equals(tmPlatform? other) => guid == other?.guid;
    public override bool Equals(object? obj) => Equals(obj as tmPlatform);
    public override int GetHashCode() => guid.GetHashCode();
}
