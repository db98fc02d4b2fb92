/*
 * Fills a grid of four by three squares with drawings whose right look is known, and measures what
 * a settled scene allocates. OnCreate draws the squares; OnUpdate then repaints one texture at
 * frame 30, takes a baseline at frame 60 and logs the difference at frame 120. The repaint comes
 * before the baseline, so its cost is not counted.
 */
namespace Facetra.Stage;

/// <summary>One thing that the device must get right in each square of 100 pixels, on a screen of 400 by 300.</summary>
sealed class TestCard : StageScene
{
    const int OffscreenLayer = 1;
    const int SettlingFrames = 60;

    readonly Texture2D changing = Filled(1, _ => Color.Red);
    long allocatedWhenSettled;

    protected override void OnCreate()
    {
        AddPixelCamera();
        AddOverlappingMeshes();
        AddProperties();
        AddTextures();
        AddRenderTexture();
        AddText("ГП", size: 100, pen: new(210, 10));
    }

    protected override void OnUpdate()
    {
        if (Time.FrameCount == SettlingFrames / 2) Repaint();
        if (Time.FrameCount == SettlingFrames) allocatedWhenSettled = GC.GetAllocatedBytesForCurrentThread();
        if (Time.FrameCount != 2 * SettlingFrames) return;

        // Taken before the message is put together, so the string's own memory stays out of the
        // figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedWhenSettled;
        Log.Info($"allocated {allocated}");
    }

    /// <summary>
    /// Row 0 is the top one, while y grows upwards: Square(2, 1) starts at (200, 100).
    /// </summary>
    static Rect Square(int column, int row) => new(column * 100, 200 - row * 100, 100, 100);

    static Texture2D Filled(int side, Func<int, Color> colorOfColumn)
    {
        var texture = new Texture2D(side, side);
        for (var i = 0; i < texture.Pixels.Length; i++) texture.Pixels[i] = colorOfColumn(i % side);
        return texture;
    }

    static void AddOverlappingMeshes()
    {
        // Green must hide the red that is added after it, because z = -1 is nearer. Red also fills
        // the second square, where the half-clear white above it gives pink.
        AddQuad(Square(0, 0), Color.Green).Transform.Position = new(0, 0, -1);
        AddQuad(Square(0, 0) with { Width = 200 }, Color.Red);
        AddQuad(Square(1, 0), Color.White.WithAlpha(0.5f)).SortingOrder = 1;
    }

    /// <summary>The second quad must get the shader's own default back.</summary>
    static void AddProperties()
    {
        AddQuad(Square(2, 0), Color.White, new(Shader.Default) { Color = Color.Magenta });
        AddQuad(Square(3, 0), Color.White);
    }

    void AddTextures()
    {
        AddQuad(Square(0, 1), Color.White, Showing(Filled(2, column => column == 0 ? Color.Red : Color.Green.WithAlpha(0f))));
        AddQuad(Square(1, 1), Color.White, Showing(changing));

        // One column in four is white, and 400 columns shrink to 100 pixels. Mipmaps average them
        // to an even grey, where bare sampling could pick out white or black alone.
        var stripes = Filled(400, column => column % 4 == 0 ? Color.White : Color.Black);
        stripes.HasMipmaps = true;
        AddQuad(Square(2, 1), Color.White, Showing(stripes));
    }

    void Repaint()
    {
        changing.Pixels[0] = Color.Green;
        changing.Apply();
    }

    /// <summary>Red above, then half a row of pixels, then nothing: shown straight from the device, and read back.</summary>
    static void AddRenderTexture()
    {
        var target = new RenderTexture(10, 10, samples: 4) { FilterMode = FilterMode.Point };
        var camera = Place(new Camera { OrthographicSize = 5f, BackgroundColor = Color.Clear, TargetTexture = target }, default);
        camera.CullingMask = 1 << OffscreenLayer;
        // The camera sees y from -5 to 5 at one unit a pixel. The quad starts at 0.5, so four rows
        // are fully red, the row from 0 to 1 is half covered, which takes multisampling to show,
        // and the rest stays clear.
        AddQuad(new(-5f, 0.5f, 10f, 10f), Color.Red).SceneObject.Layer = OffscreenLayer;
        AddQuad(Square(0, 2), Color.White, Showing(target));

        var copy = new Texture2D(1, 1) { FilterMode = FilterMode.Point };
        // The target must be drawn now, as the copy is read on the next line and not after the
        // frame.
        camera.Render();
        copy.ReadPixels(target);
        AddQuad(Square(1, 2), Color.White, Showing(copy));
    }

    static void AddText(string text, int size, Vector2 pen)
    {
        var font = new SystemFont("PT Sans", bold: true);
        // The glyphs are requested before GetGlyph asks where they lie in the font's texture.
        font.RequestCharacters(text, size);
        foreach (var character in text)
        {
            var (box, textureArea) = font.GetGlyph(character, size);
            AddQuad(new(pen + box.Min, box.Size), Color.White, font.Material, textureArea);
            // A fixed step instead of the letter's own advance: it puts the second letter into the
            // next square.
            pen.X += 100f;
        }
    }
}
