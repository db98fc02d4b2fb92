namespace Vantix.AopParadigm;

/// <summary>What the foundation's advices are extension methods of.</summary>
public sealed class JoinPointsFoundationAdvicesScope;
