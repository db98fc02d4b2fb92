using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>The first picture of the icon that a window hands the window manager.</summary>
static class WindowIcon
{
    const long AnyType = 0;
    const long MostItems = 1 << 22;

    /// <summary>False when the window was gone. The icon is null when the window hands none.</summary>
    public static bool TryRead(string screen, long window, out Screenshot? icon)
    {
        using var display = new XDisplay(screen);
        var status = XGetWindowProperty(display.Handle, window, display.Atom("_NET_WM_ICON"), 0, MostItems, 0, AnyType,
            out _, out var format, out var itemCount, out _, out var data);
        icon = status == 0 && data != 0 ? Decode(data, format, (long)itemCount) : null;
        return !display.MetAGoneWindow();
    }

    static Screenshot? Decode(nint data, int format, long count)
    {
        try
        {
            // Each item of a 32-bit property comes as a C long: the width, the height, then a pixel apiece, ARGB.
            var items = new long[count];
            Marshal.Copy(data, items, 0, (int)count);
            if (format != 32 || count < 2 || items[0] * items[1] > count - 2) return null;

            var icon = new Screenshot((int)items[0], (int)items[1]);
            for (var y = 0; y < icon.Height; y++)
                for (var x = 0; x < icon.Width; x++)
                {
                    var argb = (uint)items[2 + y * icon.Width + x];
                    icon[x, y] = new((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));
                }
            return icon;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    [DllImport(XDisplay.X11)] static extern int XFree(nint data);

    [DllImport(XDisplay.X11)]
    static extern int XGetWindowProperty(nint display, long window, long property, long offset, long length, int delete,
        long type, out long actualType, out int actualFormat, out ulong count, out ulong bytesAfter, out nint data);
}
