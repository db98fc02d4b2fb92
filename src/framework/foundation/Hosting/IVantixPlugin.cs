namespace Vantix;

/// <summary>A step of the start-up. When its run is done, at once or later, it hands on through the context.</summary>
public interface IVantixPlugin
{
    string Name { get; }
    void Configure();
    void Run(IHostRunningContext context);
}
