namespace Facetra.Engine;

/// <summary>
/// A draw that <see cref="Graphics.Rehearse"/> will make: a variant of a shader, sampling a drawn texture or none, into a
/// drawn texture or the screen. The textures are the device's to read from any thread: none of them is the game's.
/// </summary>
public sealed record ForeseenDraw(Shader Shader, int Variant, RenderTexture? Source, RenderTexture? Target);
