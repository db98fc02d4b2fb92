namespace Vantix.AopParadigm;

/// <summary>Names a join point, and delivers one of its advices to one receiver.</summary>
public interface IAopJoinPointDefinition
{
    string JoinPointId { get; }
    Action<IAopJoinPoint, object?[]>? JoinPointHandler { get; }
}
