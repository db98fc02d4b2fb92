namespace Modules.Vantix.Io.Base64;

/// <summary>Which way a <see cref="Base64Stream"/> works.</summary>
public enum Base64StreamMode
{
    Encode = 0,
    Decode = 1,
}
