using System.Runtime.InteropServices;

namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>What native code needs to call back with a Boolean: a handle, and the function to pass it to.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct BooleanCallback(nint ptr, BooleanCallback.Function callback)
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint ptr, [MarshalAs(UnmanagedType.U1)] bool value);

    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    public static BooleanCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
