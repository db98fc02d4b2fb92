namespace Modules.Vantix.Ioc;

/// <summary>Makes scopes. Whoever asks for one disposes it.</summary>
public interface IServiceScopeFactory
{
    IServiceScope CreateScope();
}
