namespace Vantix.AopParadigm;

/// <summary>The base of the join point interfaces.</summary>
public interface IAopJoinPoint;
