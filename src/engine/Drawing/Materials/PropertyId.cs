namespace Facetra.Engine;

/// <summary>The name of a shader property, as a number. Keep one in a static to spare the look-up in every frame.</summary>
public readonly record struct PropertyId(int Value)
{
    static readonly Dictionary<string, int> Known = [];

    public static PropertyId MainTexture { get; } = "_MainTex";
    public static PropertyId MainTextureArea { get; } = "_MainTex_ST";
    public static PropertyId Color { get; } = "_Color";

    public static implicit operator PropertyId(string name)
    {
        lock (Known)
        {
            Known.TryAdd(name, Known.Count);
            return new(Known[name]);
        }
    }
}
