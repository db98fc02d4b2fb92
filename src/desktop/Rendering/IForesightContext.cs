namespace Facetra.Desktop;

/// <summary>A context of an <see cref="IForesightDevice"/>. It is ended by the thread that began it.</summary>
interface IForesightContext : IDisposable
{
    /// <summary>Draws as <see cref="GlDevice"/> would, into a picture that nobody sees.</summary>
    void Draw(ForeseenDraw draw);
}
