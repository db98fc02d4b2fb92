namespace Facetra.Engine;

/// <summary>A shader with its property values and keywords.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    readonly HashSet<string> keywords = [];

    public Material(Material source) : this(source.Shader)
    {
        (Name, RenderQueue) = (source.Name, source.RenderQueue);
        CopyFrom(source);
        keywords.UnionWith(source.keywords);
    }

    /// <summary>Draws a mesh in its vertex colours. It is shared: copy it before changing it.</summary>
    public static Material Default => field ??= new(Shader.Default) { Name = "Default" };

    public Shader Shader { get; set; } = shader;

    public Texture? MainTexture
    {
        get => GetTexture(PropertyId.MainTexture);
        set => SetTexture(PropertyId.MainTexture, value);
    }

    /// <summary>The part of the main texture that a mesh's coordinates span, for shaders that declare "_MainTex_ST".</summary>
    public Rect MainTextureArea
    {
        get => TryGet(PropertyId.MainTextureArea.Value, out var value) && value.Numbers is var area
            ? new(area.Z, area.W, area.X, area.Y)
            : Rect.Unit;
        set => SetVector(PropertyId.MainTextureArea, new(value.Size, value.X, value.Y));
    }

    /// <summary>It is added to the sorting order of every renderer that shows this material.</summary>
    public int RenderQueue { get; set; }

    public Color Color
    {
        get => TryGet(PropertyId.Color.Value, out var value) ? (Color)value.Numbers : Color.White;
        set => SetColor(PropertyId.Color, value);
    }

    /// <summary>Which of the shader's keywords are on, here or globally: bit i stands for keyword i.</summary>
    public int Variant
    {
        get
        {
            var variant = 0;
            for (var i = 0; i < Shader.Keywords.Count; i++)
                if (IsKeywordEnabled(Shader.Keywords[i]) || Shader.IsGlobalKeywordEnabled(Shader.Keywords[i])) variant |= 1 << i;
            return variant;
        }
    }

    public bool HasProperty(PropertyId id) => Shader.Declares(id);
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);
    public void EnableKeyword(string keyword) => keywords.Add(keyword);
}
