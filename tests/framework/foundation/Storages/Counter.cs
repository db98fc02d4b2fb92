namespace Vantix.Tests;

/// <summary>A module's segment of the host's data.</summary>
public sealed class Counter : VantixHostDataSegmentSingleton<Counter>
{
    public int Count;

    public override void ResetToDefault() => Count = 10;
}
