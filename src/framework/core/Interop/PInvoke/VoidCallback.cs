using System.Runtime.InteropServices;

namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>What native code needs to call back with no value: a handle, and the function to pass it to.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct VoidCallback(nint ptr, VoidCallback.Function callback)
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint ptr);

    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    public static VoidCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
