using System.Collections.Concurrent;

namespace Facetra.Engine;

public sealed partial class Texture2D
{
    static readonly ConcurrentDictionary<nint, Texture2D> ByHandle = [];

    nint handle;

    /// <summary>
    /// A number that stands for the pixels, for code that can't hold an object. It is good until they are destroyed.
    /// </summary>
    public nint Handle
    {
        get
        {
            if (handle == 0) ByHandle[handle = InstanceId] = this;
            return handle;
        }
    }

    /// <summary>
    /// Shows the pixels behind another texture's handle from now on. An unknown handle leaves the picture as it is.
    /// </summary>
    public void ShowExternal(nint external)
    {
        ForgetOwnHandle();
        handle = external;
        if (!ByHandle.TryGetValue(external, out var source)) return;

        SetSize(source.Width, source.Height);
        (Pixels, IsPremultiplied) = (source.Pixels, source.IsPremultiplied);
        Version++;
    }

    protected override void OnDestroy()
    {
        ForgetOwnHandle();
        base.OnDestroy();
    }

    void ForgetOwnHandle() => ByHandle.TryRemove(new(handle, this));
}
