/*
 * Builds a font in code, from strings of digits, for 38 characters. Create paints each picture
 * into its own block of one sheet, and adds the key and the glyph record at the same index of two
 * parallel lists. If gradients are asked for, Gradients makes a second texture, which the glyphs'
 * gradient coordinates point into.
 */
using Vantix.Presentation;

namespace Facetra.Stage;

/// <summary>A bitmap font of three by five pixels, with two gradients.</summary>
static class PixelFont
{
    const int Width = 3, Height = 5, Advance = Width + 1;
    /// <summary>
    /// The order must match that of Pictures, since one index picks a character, its picture and
    /// its block in the sheet.
    /// </summary>
    const string Characters = " .0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>For each character, its rows from the top; a digit's three bits are the row's pixels.</summary>
    const string Pictures =
        "00000 00002 75557 26227 71747 71317 55711 74717 74757 71222 75757 75717 25755 65656 34443 65556 74647 74644 34553 "
        + "55755 72227 11152 55655 44447 57755 65555 25552 65644 25563 65655 34216 72222 55557 55552 55775 55255 55222 71247";

    public static pxkFontData Create(bool hasGradients = false)
    {
        var sheet = new Texture2D(Characters.Length * Advance, Height) { FilterMode = FilterMode.Point };
        var font = new pxkFontData
        {
            lineHeight = Height + 2,
            useDictionary = true,
            material = new(Shader.Find(pxkFontData.ShaderName)) { MainTexture = sheet },
            textureGradients = hasGradients,
            gradientTexture = hasGradients ? Gradients() : null,
            gradientCount = 2,
        };

        foreach (var (index, rows) in Pictures.Split(' ').Index())
        {
            for (var pixel = 0; pixel < Width * Height; pixel++)
            {
                var (y, x) = Math.DivRem(pixel, Width);
                // Pixel rows count from the bottom and pictures from the top, hence the index from
                // the end. For A, 25755, y = 4 reads the 2, binary 010, which paints the middle
                // pixel alone.
                if ((rows[^(y + 1)] - '0' >> Width - 1 - x & 1) != 0)
                    sheet.Pixels[y * sheet.Width + index * Advance + x] = Color32.White;
            }

            font.charDictKeys.Add(Characters[index]);
            font.charDictValues.Add(new()
            {
                p0 = new(0f, Height + 1, 0f),
                p1 = new(Width, 1f, 0f),
                uv0 = new((float)index * Advance / sheet.Width, 1f, 0f),
                uv1 = new(((float)index * Advance + Width) / sheet.Width, 0f, 0f),
                gradientUv = [new(0.25f, 0.75f), new(0.25f, 0.75f), new(0.25f), new(0.25f)],
                advance = Advance,
            });
        }
        sheet.Apply();
        return font;
    }

    static Texture2D Gradients()
    {
        var texture = new Texture2D(2, 2);
        // The bottom row comes first: red and blue lie under yellow and cyan. Coordinates of 0.25
        // and 0.75 hit the middle of the left column's pixels, yellow above red.
        Color32[] pixels = [Color.Red, Color.Blue, new Color(1f, 1f, 0f), new Color(0f, 1f, 1f)];
        pixels.CopyTo(texture.Pixels, 0);
        texture.Apply();
        return texture;
    }
}
