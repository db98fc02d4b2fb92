/*
 * Supplies the Batching and Kit scenes with a row of parts that are hard to batch properly:
 * translucent, overlapping and at mixed depths. Prepare must run first, since it registers the
 * atlas, its collection and the settings under the names by which they are looked up, and Build
 * then refers to the collection by Guid. Paint draws the atlas when the resource is loaded.
 */
using Vantix.Presentation;

namespace Facetra.Stage;

/// <summary>Overlapping tiles from a four-colour atlas, and sprites in front of them, all of which can be batched.</summary>
static class AtlasTiles
{
    const string Guid = "tiles";
    const int Count = 12;
    const int Cell = 32;

    /// <summary>
    /// The index of a colour is also its cell in the atlas and its texture's id, "0" to "3". The
    /// divisions by 4 in Prepare and the remainder in Build rely on there being four.
    /// </summary>
    static readonly Color[] Colors = [.. new uint[] { 0x6C4DF6, 0xFF7A59, 0x2BC4A8, 0xFFC93C }.Select(hex => Color.FromHex(hex))];
    static readonly Material Source = new(Shader.Default);

    /// <summary>Registers the atlas, and makes the managers.</summary>
    public static void Prepare()
    {
        var collection = new SceneObject("Tiles").Add(new tmTextureCollectionPlatform
        {
            collectionGuid = Guid,
            assetPath = "tiles",
            textureDefenitions = [.. Enumerable.Range(0, Colors.Length)
                .Select(i => new tmTextureDefenition { textureGuid = $"{i}", uv = new(i / 4f, 0f, 1f / 4f, 1f) })],
        });
        Resources.Register("tiles", Paint);
        Resources.Register($"tmResources/tm{Guid}@fhd", () => new tmResourceCollectionLink { collection = collection });
        Resources.Register(tmSettings.FileName, () =>
            new tmSettings { rebuildMesh = true, isImmediateTextureLoadEnabled = true });
        new SceneObject("Managers").With(new tmManager(), new tmBatchingManager());
    }

    /// <summary>A row, about 360 by 110 units around its origin.</summary>
    public static SceneObject Build(tmBatchingType type)
    {
        // The tiles share this mesh and the Source material, and differ only in texture id, place
        // and turn.
        var quad = new Mesh();
        quad.SetQuad(new(-24f, -24f, 48f, 48f), Rect.Unit, Color.White);

        var row = new SceneObject("Row");
        for (var i = 0; i < Count; i++)
        {
            var render = new tmTextureRender { Mesh = quad, Material = Source, MainTexCollectionGUID = Guid };
            render.MainTextureID = $"{i % Colors.Length}";
            // Tiles 48 wide stand 28 apart, from x = -154 to 154, so neighbours overlap. The
            // remainder scatters their depths from 10 to 16: 10, 15, 13, 11 and so on, so the
            // order in the row is not the order in depth. The sprites below lie at 0 to -4, nearer
            // the camera.
            Lay(new(i * 28f - 154f, 24f, 10 + i * 5 % 7), i * 8f, render, new tmBatchObject { BatchingType = type });

            var sprite = SpriteLibrary.Sprite("common/disc", new Vector2(40f), Colors[i % 4].WithAlpha(0.7f));
            Lay(new(i * 28f - 154f, -28f, -(i * 3 % 5)), 0f, sprite, new tmBatchObject());
        }
        return row;

        void Lay(Vector3 position, float degrees, params ReadOnlySpan<Component> components)
        {
            // The part is posed and put under the row before its components join, so that they
            // start out in their final place.
            var part = new SceneObject("Part");
            (part.Transform.LocalPosition, part.Transform.LocalEulerAngles) = (position, new(0f, 0f, degrees));
            row.WithChildren(part);
            part.With(components);
        }
    }

    /// <summary>Each cell is a translucent diamond in a solid frame.</summary>
    static Texture2D Paint()
    {
        var atlas = new Texture2D(Cell * Colors.Length, Cell);
        for (var i = 0; i < atlas.Pixels.Length; i++)
        {
            // The distance from the cell's centre, 15.5, runs from 0.5 to 15.5 on each axis.
            // Beyond 15 is the outermost pixel, left clear so that neighbouring cells do not bleed
            // into each other. A sum below about 10.7 is the diamond: pixel (10, 16) gives 5.5 +
            // 0.5 = 6, so its alpha is 0.4.
            var fromMiddle = Vector2.Abs(new Vector2(i % Cell, i / atlas.Width) - new Vector2((Cell - 1) / 2f));
            var isMargin = MathF.Max(fromMiddle.X, fromMiddle.Y) > Cell / 2f - 1f;
            var alpha = isMargin ? 0f : fromMiddle.X + fromMiddle.Y < Cell / 3f ? 0.4f : 1f;
            atlas.Pixels[i] = Colors[i % atlas.Width / Cell].WithAlpha(alpha);
        }
        return atlas;
    }
}
