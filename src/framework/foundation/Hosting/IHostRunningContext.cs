namespace Vantix;

/// <summary>How a plugin hands on to the next. Main thread only.</summary>
public interface IHostRunningContext
{
    void RunNext();
}
