using System.Runtime.InteropServices;

namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>What native code needs to call back with a text: a handle, and the function to pass it to.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct StringCallback(nint ptr, StringCallback.Function callback)
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint ptr, [MarshalAs(UnmanagedType.LPUTF8Str)] string? value);

    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    public static StringCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
