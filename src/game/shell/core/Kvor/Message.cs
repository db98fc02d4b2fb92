namespace Kvor;

/// <summary>What an <see cref="ISender"/> can announce.</summary>
public enum Message
{
    None = -1,
    DestroyStatic = 164,
    StaticInicialized = 50002,
}
