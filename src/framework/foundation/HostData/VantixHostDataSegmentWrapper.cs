namespace Vantix;

/// <summary>Finds or makes its segment on first use.</summary>
public class VantixHostDataSegmentWrapper<T> where T : VantixHostDataSegment, new()
{
    public T Data => field ??= VantixHostData.Instance.GetOrCreateDataSegment<T>();
}
