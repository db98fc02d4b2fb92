using Vantix.Presentation;
using static Facetra.Look;

namespace Facetra;

public static partial class Ui
{
    /// <summary>Any sprite, by its collection and name, scaled to a size.</summary>
    public static SceneObject Picture(string sprite, Tone tone, float width, float height) => Tinted(
        Path.GetFileName(sprite), SpriteLibrary.Sprite(sprite, new Vector2(width, height), tone.Current), tone, width, height);

    /// <param name="icon">One of the <see cref="Icons"/>.</param>
    public static SceneObject Icon(string icon, Tone tone, float size = Sizes.Icon) => Picture(icon, tone, size, size);

    public static SceneObject Disc(float diameter, Tone tone, bool isOutline = false) =>
        Picture(isOutline ? "common/ring" : "common/disc", tone, diameter, diameter);

    /// <summary>A plain rectangle, or a rule: a <see cref="pxkSlicedSprite"/>.</summary>
    public static SceneObject Block(float width, float height, Tone tone) =>
        Tinted("Block", SpriteLibrary.Sliced("common/pixel", new(width, height), tone.Current), tone, width, height);

    /// <summary>A rectangle with round ends: a <see cref="pxkSlicedSprite"/>.</summary>
    public static SceneObject Pill(float width, float height, Tone tone, bool isOutline = false)
    {
        var sprite = SpriteLibrary.Capsule(isOutline ? "common/pill-outline" : "common/pill", new(width, height), tone.Current);
        return Tinted("Pill", sprite, tone, width, height);
    }

    /// <summary>A rectangle with round corners: a <see cref="pxkSlicedSprite"/>.</summary>
    public static SceneObject Panel(float width, float height, Tone tone) =>
        Tinted("Panel", SpriteLibrary.Sliced("common/panel", new(width, height), tone.Current), tone, width, height);

    /// <summary>A panel that grows around a column of parts.</summary>
    public static SceneObject Panel(Tone tone, Padding padding, float spacing, params ReadOnlySpan<SceneObject> parts) =>
        Panel(0f, 0f, tone)
            .With(Centered(new VerticalLayout { Padding = padding }, spacing), new SlicedScaler())
            .WithChildren(parts);

    /// <summary>A mesh, in its vertex colours unless a material says otherwise.</summary>
    public static SceneObject Shape(string name, Mesh? mesh, Material? material = null) =>
        Node(name).With(new MeshFilter { SharedMesh = mesh }, new MeshRenderer { SharedMaterial = material ?? Material.Default });

    static SceneObject Tinted(string name, pxkBaseSprite sprite, Tone tone, float width, float height)
    {
        var part = Node(name, width, height).With(sprite);
        return tone.IsThemed ? part.With(new SpriteTheme { _sprite = sprite, Tone = tone, KeepsAlpha = true }) : part;
    }
}
