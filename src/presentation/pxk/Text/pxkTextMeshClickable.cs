using Modules.General;

namespace Vantix.Presentation;

/// <summary>A text whose links are coloured, underlined and covered with colliders whenever its cell places it.</summary>
public sealed class pxkTextMeshClickable : pxkTextMesh
{
    const float ColliderDepth = 100f;

    string? originalText;
    MeshRenderer? underlineRenderer;

    public Color clickableColor = Color.Blue;
    public ClickableLink[] clickables = [];
    public float lineThickness = 2f;
    public float lineUpOffset;

    /// <summary>How far a collider reaches past its link on each side.</summary>
    public Vector2 colliderExtends;

    public override void RepositionForCell(LayoutCellInfo info)
    {
        var marked = originalText ??= text;
        foreach (var link in clickables)
            if (link.clickableText != "")
                marked = marked.Replace(link.clickableText, Command(clickableColor) + link.clickableText + Command(color));
        text = marked;

        base.RepositionForCell(info);
        if (!DoNotUse__CommitInternal()) return;

        List<Rect> lines = [];
        foreach (var link in clickables)
        {
            if (!link.boxCollider.IsAlive() || FindBounds(link.clickableText) is not { } local) continue;

            Cover(link, link.boxCollider, local);
            lines.Add(new(local.Min.X, local.Min.Y + lineUpOffset - lineThickness, local.Size.X, lineThickness));
        }
        Underline(lines);
    }

    static string Command(Color color) => "^C" + color.ToHex().TrimStart('#');

    Bounds? FindBounds(string link)
    {
        // A link that is wrapped has a line break for one of its spaces, and no quad there.
        var shown = FormattedText.ToString();
        var start = shown.Replace('\n', ' ').IndexOf(link, StringComparison.Ordinal);
        if (link == "" || start < 0) return null;

        var firstQuad = start - shown.AsSpan(0, start).Count('\n');
        return Bounds.Around(GetQuads(firstQuad, link.Length - shown.AsSpan(start, link.Length).Count('\n')));
    }

    void Cover(ClickableLink link, BoxCollider collider, Bounds local)
    {
        link.bounds = local.Transformed(Transform.LocalToWorld);
        var widened = link.bounds with { Size = link.bounds.Size + new Vector3(2f * colliderExtends, 0f) };
        var box = widened.Transformed(collider.Transform.WorldToLocal);
        (collider.Center, collider.Size) = (box.Center, box.Size with { Z = ColliderDepth });
    }

    void Underline(List<Rect> lines)
    {
        if (!underlineRenderer.IsAlive())
        {
            var child = new SceneObject("Underlining") { Layer = SceneObject.Layer }.With(new MeshFilter());
            underlineRenderer = child.Add(new MeshRenderer { SharedMaterial = Material.Default });
            SceneObject.WithChildren(child);
        }

        var merged = new Mesh();
        merged.Combine([.. lines.Select(PlaceLine)]);
        underlineRenderer.GetComponent<MeshFilter>()!.SharedMesh = merged;
        underlineRenderer.SortingOrder = SortingOrder;
    }

    PlacedMesh PlaceLine(Rect line)
    {
        var quad = new Mesh();
        quad.SetQuad(line, Rect.Unit, clickableColor);
        return new(quad, Matrix4x4.Identity);
    }

    /// <summary>Some words of the text, and the collider that is to cover them.</summary>
    public sealed class ClickableLink
    {
        public string clickableText = "";
        public BoxCollider? boxCollider;

        /// <summary>The words' place in the world, when they were last laid out.</summary>
        public Bounds bounds;
    }
}
