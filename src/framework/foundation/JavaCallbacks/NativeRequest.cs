namespace Vantix;

/// <summary>A request that the native side will answer by its number.</summary>
public class NativeRequest(int reqId)
{
    public readonly int RequestId = reqId;
}
