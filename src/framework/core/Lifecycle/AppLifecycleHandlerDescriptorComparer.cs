namespace Modules.Vantix;

/// <summary>The order of dispatch: highest layer first, then lowest order.</summary>
public class AppLifecycleHandlerDescriptorComparer : IComparer<IAppLifecycleHandlerDescriptor>
{
    public int Compare(IAppLifecycleHandlerDescriptor? x, IAppLifecycleHandlerDescriptor? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return x.Layer == y.Layer ? x.Order.CompareTo(y.Order) : y.Layer.CompareTo(x.Layer);
    }
}
