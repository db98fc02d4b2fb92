using System.Runtime.InteropServices;

namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>What native code needs to call back with an integer: a handle, and the function to pass it to.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Int32Callback(nint ptr, Int32Callback.Function callback)
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint ptr, int value);

    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    public static Int32Callback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
