namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Whether a wrapper lasts until its disposal, or only until its first call.</summary>
[Flags]
public enum CallbackWrapperOptions
{
    None = 0,
    Transient = 1,
    Default = Transient,
}
