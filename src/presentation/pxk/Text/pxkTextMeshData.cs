namespace Vantix.Presentation;

/// <summary>The settings of a text mesh, and the formatted text that follows from them.</summary>
public sealed partial class pxkTextMeshData
{
    pxkColoredText? formattedTextCache;

    /// <summary>The colours of the top and, with <see cref="useGradient"/>, of the bottom of each glyph.</summary>
    public Color color = Color.White, color2 = Color.White;

    public bool useGradient;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public int renderLayer;
    public bool kerning;

    /// <summary>How many quads are allocated at least.</summary>
    public int prewarmedCharactersCount;

    public pxkFontData? Font { get; set => Change(ref field, value); }

    /// <summary>The text, or its localisation key.</summary>
    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The colour that markup returns to.</summary>
    public Color colorS { get; set => Change(ref field, value); } = Color.White;

    public Vector3 UserScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Added to each advance. It reads doubled on a retina screen, whose fonts are twice as large.</summary>
    public float Spacing { get => pxkSystem.IsRetina ? field * 2f : field; set => Change(ref field, value); }

    /// <summary>In local units; 0 is no limit.</summary>
    public float MaxTextLength { get; set => Change(ref field, value); }

    /// <inheritdoc cref="MaxTextLength"/>
    public float MaxTextHeight { get; set => Change(ref field, value); }

    public LineBreakMode BreakMode { get; set => Change(ref field, value); }
    public bool ShouldScaleInCellSize { get; set => Change(ref field, value); }
    public bool DisableNumberGrouping { get; set => Change(ref field, value); }
    public bool UseShortNumbers { get; set => Change(ref field, value); }

    /// <summary>Added between lines, in percent of their height.</summary>
    public float LineSpacing { get; set; }

    public int TextureGradient { get; set => field = FontInst is { gradientCount: > 0 and var count } ? value % count : value; }

    /// <summary>The scale that fitting has chosen.</summary>
    public Vector3 lineBreakScale { get; private set; } = Vector3.One;

    public pxkFontData? FontInst => Font.IsAlive() ? Font.inst : null;
    public Vector3 TotalScale => UserScale * lineBreakScale;
    public float ActualLineHeight => (FontInst?.lineHeight ?? 0f) * TotalScale.Y;
    public float ActualLineSpaceHeight => ActualLineHeight * (1f + LineSpacing / 100f);
    public pxkColoredText FormattedText => formattedTextCache ??= FormatTextImpl(Text, this);
    public int RequiredCharactersCount => Math.Max(VisibleCharactersCount, prewarmedCharactersCount);
    public Bounds EstimatedMeshBounds => EstimateBounds(FormattedText);

    public int VisibleCharactersCount
    {
        get
        {
            var (text, count) = (FormattedText, 0);
            for (var i = 0; i < text.Length; i++)
                if (text[i] != '\n' || FontInst?.HasChar('\n') != true) count++;
            return count;
        }
    }

    /// <summary>The bounds of another text, neither localised nor fitted.</summary>
    public Bounds GetEstimatedMeshBoundsForString(string str) => EstimateBounds(new(str, colorS));

    Bounds EstimateBounds(pxkColoredText text)
    {
        var size = pxkTextGeomGen.GetMeshDimensionsForString(this, text);
        var start =
            new Vector2(pxkTextGeomGen.GetXAnchorForWidth(this, size.X), pxkTextGeomGen.GetYAnchorForHeight(this, size.Y));
        var firstLine = new Vector2(0f, ActualLineHeight + LineSpacing * TotalScale.Y);
        return new(new(start + size / 2f + firstLine, 0f), new(size.X, -size.Y, 0f));
    }

    void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value)) (stored, formattedTextCache) = (value, null);
    }
}
