namespace Vantix.AopParadigm;

/// <summary>Receives the advices of every join point whose interface it implements.</summary>
public interface IAopAspect
{
    string Id { get; }
    void OnRegister();
}
