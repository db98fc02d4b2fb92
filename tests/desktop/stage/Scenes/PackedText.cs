/*
 * Checks that a glyph's channel picks its picture where glyphs share the same texture area. The
 * sheet is one pixel wide and four high, with a different channel filled in each row, so each
 * letter shows one quarter of its height.
 */
using Vantix.Presentation;

namespace Facetra.Stage;

/// <summary>Four glyphs that share one place of a packed sheet: from the screen's lower left, a staircase of squares.</summary>
sealed class PackedText : StageScene
{
    const float Side = 100f;

    protected override void OnCreate()
    {
        var sheet = new Texture2D(1, 4) { FilterMode = FilterMode.Point };
        Color32[] onePerChannel = [new(0, 0, 255, 0), new(0, 255, 0, 0), new(255, 0, 0, 0), new(0, 0, 0, 255)];
        onePerChannel.CopyTo(sheet.Pixels, 0);

        var font = new pxkFontData
        {
            isPacked = true,
            useDictionary = true,
            charDictKeys = [.. "abcd"],
            charDictValues = [.. Enumerable.Range(0, 4).Select(Glyph)],
            material = new(Shader.Find(pxkFontData.ShaderName)) { MainTexture = sheet },
        };
        AddPixelCamera();
        Place(new pxkTextMesh { font = font, text = "abcd", anchor = TextAnchor.LowerLeft, color = Color.Red }, default);
    }

    /// <summary>
    /// Each glyph spans the whole sheet, 100 by 400 units, so a sheet pixel becomes a square of
    /// 100. The advance puts the next glyph, and its square, 100 further right.
    /// </summary>
    static pxkFontChar Glyph(int channel) => new()
    {
        p0 = new(0f, 4f * Side, 0f),
        p1 = new(Side, 0f, 0f),
        uv0 = Vector3.UnitY,
        uv1 = Vector3.UnitX,
        advance = Side,
        channel = channel,
    };
}
