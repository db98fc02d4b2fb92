namespace Facetra.Desktop;

/// <summary>Where the game's screen lies in the window: as large as fits, and centred. Counted from the lower left.</summary>
sealed class Letterbox((int Width, int Height) layoutSize)
{
    public (int Width, int Height) LayoutSize { get; } = layoutSize;
    public (int Width, int Height) WindowSize { get; private set; } = layoutSize;
    public (int Width, int Height) Size { get; private set; } = layoutSize;

    /// <summary>Of the same shape, and just large enough to leave no margin.</summary>
    public (int Width, int Height) CoveringSize { get; private set; } = layoutSize;

    public int Left => (WindowSize.Width - Size.Width) / 2;
    public int Bottom => (WindowSize.Height - Size.Height) / 2;

    public void FitInto(int width, int height)
    {
        var (across, up) = ((float)width / LayoutSize.Width, (float)height / LayoutSize.Height);
        WindowSize = (width, height);
        Size = Scaled(MathF.Min(across, up));
        CoveringSize = Scaled(MathF.Max(across, up));
    }

    /// <summary>A point of the window, from (0, 0) at its upper left to (1, 1), as a pixel of the game's screen.</summary>
    public Vector2 ToLayout(Vector2 share) => new(
        (share.X * WindowSize.Width - Left) * LayoutSize.Width / Size.Width,
        ((1f - share.Y) * WindowSize.Height - Bottom) * LayoutSize.Height / Size.Height);

    (int, int) Scaled(float scale) => (Scaled(LayoutSize.Width, scale), Scaled(LayoutSize.Height, scale));

    static int Scaled(int side, float scale) => Math.Max((int)MathF.Round(side * scale), 1);
}
