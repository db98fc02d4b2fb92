using System.Text;

namespace Facetra.Engine;

/// <summary>A file's bytes, as they are.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
