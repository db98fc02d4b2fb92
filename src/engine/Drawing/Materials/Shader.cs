using System.Text;

namespace Facetra.Engine;

/// <summary>One GLSL file with both stages. "docs/engine.md" says how to write one.</summary>
public sealed class Shader : Asset
{
    static readonly HashSet<string> GlobalKeywords = [];
    static readonly string Prelude = Embedded("Prelude.glsl");

    readonly string source;
    readonly HashSet<PropertyId> properties = [];

    public Shader(string source)
    {
        this.source = source;
        foreach (var line in source.Split('\n'))
        {
            switch (line.Split([' ', ';', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#pragma", "keywords", .. var names]: Keywords = names; break;
                case ["#pragma", "opaque", ..]: IsOpaque = true; break;
                case ["uniform", _, var name, ..]: properties.Add(name); break;
            }
        }
    }

    /// <summary>Texture times vertex colour times "_Color".</summary>
    public static Shader Default => field ??= new(Embedded("Default.glsl")) { Name = "Default" };

    /// <summary>Values for every material that has none of its own.</summary>
    public static PropertyBlock Globals { get; } = new();

    public IReadOnlyList<string> Keywords { get; } = [];

    /// <summary>An opaque shader replaces what is under it, which is faster than blending.</summary>
    public bool IsOpaque { get; }

    /// <summary>The shader in "content/shaders/&lt;name&gt;.glsl".</summary>
    public static Shader Find(string name)
    {
        var shader = Resources.Require<Shader>($"Shaders/{name}");
        shader.Name = name;
        return shader;
    }

    public static bool IsGlobalKeywordEnabled(string keyword) => GlobalKeywords.Contains(keyword);
    public static void SetGlobalKeyword(string keyword, bool on)
    {
        if (on) GlobalKeywords.Add(keyword);
        else GlobalKeywords.Remove(keyword);
    }

    /// <summary>The same shader without blending, for where it is known to cover what is under it.</summary>
    public Shader AsOpaque() => new(source + "\n#pragma opaque\n") { Name = Name };

    public bool Declares(PropertyId id) => properties.Contains(id);

    /// <summary>The full text of one stage of a <see cref="Material.Variant"/>.</summary>
    public string GetSource(bool vertexStage, int variant)
    {
        var text = new StringBuilder("#version 330 core\n").AppendLine(vertexStage ? "#define VERTEX" : "#define FRAGMENT");
        for (var i = 0; i < Keywords.Count; i++)
            if ((variant >> i & 1) != 0) text.AppendLine($"#define {Keywords[i]}");
        return text.AppendLine(Prelude).AppendLine("#line 1").Append(source).ToString();
    }

    static string Embedded(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
