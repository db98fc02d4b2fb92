using SkiaSharp;

namespace Facetra.Tests;

/// <summary>Photos made on the spot, as a camera would store them.</summary>
public static class TestPhotos
{
    public static readonly Color32 Red = new(220, 30, 30), Green = new(30, 180, 30);
    public static readonly Color32 Blue = new(30, 30, 220), Yellow = new(230, 220, 30);

    /// <summary>Red and green above, blue and yellow below.</summary>
    public static byte[] Quarters(int width, int height, SKEncodedImageFormat format) => Draw(width, height, format, canvas =>
    {
        foreach (var (index, color) in new[] { Red, Green, Blue, Yellow }.Index())
        {
            using var paint = new SKPaint { Color = new(color.R, color.G, color.B) };
            canvas.DrawRect(index % 2 * width / 2f, index / 2 * height / 2f, width / 2f, height / 2f, paint);
        }
    });

    /// <summary>A sailing boat with the sun on the left. It is stored on its side, as from a phone held upright.</summary>
    public static byte[] Seascape() => WithOrientation(6, Draw(4000, 3000, SKEncodedImageFormat.Jpeg, canvas =>
    {
        // Upright, the picture is 300 by 400, and its centred square runs from 50 to 350.
        canvas.Translate(0f, 3000f);
        canvas.RotateDegrees(-90f);
        canvas.Scale(10f);

        Fill("M0 0H300V250H0Z", 0xFF0F3F96, 0xFF7DB4E6);
        Fill("M30 110A32 32 0 1 0 94 110A32 32 0 1 0 30 110Z", 0xFFFFF3A0, 0xFFFFD23C);
        Fill("M0 250V216C30 190 44 178 70 200S110 214 140 250Z", 0xFF3F7D4A, 0xFF1C4A34);
        Fill("M0 250H300V400H0Z", 0xFF1B8FB0, 0xFF06294F);
        var chance = new Random(1);
        for (var i = 0; i < 90; i++) Fill($"M{chance.Next(-10, 300)} {chance.Next(253, 400)}q9 -4 20 0z", 0x70FFFFFF, 0x30FFFFFF);
        Fill("M190 96V268H116Q140 170 190 96Z", 0xFFFFFFFF, 0xFFE4DCCB);
        Fill("M197 112Q256 180 262 268H197Z", 0xFFF4593A, 0xFFB81E2C);
        Fill("M106 276H272Q258 304 236 306H140Q118 300 106 276Z", 0xFF8A4A22, 0xFF3C1C0E);

        void Fill(string outline, uint top, uint bottom)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var shade = SKShader.CreateLinearGradient(
                new(0f, path.Bounds.Top), new(0f, path.Bounds.Bottom),
                [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
    }));

    /// <summary>Puts an EXIF block with nothing but an orientation at the start of a JPEG.</summary>
    public static byte[] WithOrientation(byte orientation, byte[] jpeg) =>
    [
        .. jpeg[..2], 0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8,
        0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0,
        .. jpeg[2..],
    ];

    public static byte[] Draw(int width, int height, SKEncodedImageFormat format, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        using var file = bitmap.Encode(format, 92);
        return file.ToArray();
    }

    /// <summary>The colour of a mesh at a point, whose axes run from -1 to 1 across it.</summary>
    public static Color32 ColorAt(Mesh mesh, float x, float y)
    {
        var (point, corners) = (new Vector3(x, y, 0f) * mesh.Bounds.Size / 2f, mesh.Vertices.ToArray().Chunk(3).ToList());
        return mesh.Colors[3 * corners.FindIndex(piece => GeometryHelper.InTriangle(point, piece[0], piece[1], piece[2]))];
    }

    /// <summary>Which of the four colours are nearest to some others, as their initials.</summary>
    public static string Initials(params Color32[] colors) => string.Concat(colors.Select(color =>
        new[] { (Red, 'R'), (Green, 'G'), (Blue, 'B'), (Yellow, 'Y') }
            .MinBy(known => Vector4.Distance((Color)known.Item1, (Color)color)).Item2));
}
