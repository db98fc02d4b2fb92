namespace Vantix;

/// <summary>A segment that is its own singleton.</summary>
public abstract class VantixHostDataSegmentSingleton<T> : VantixHostDataSegment where T : VantixHostDataSegment, new()
{
    public static T Instance => field ??= VantixHostData.Instance.GetOrCreateDataSegment<T>();
}
