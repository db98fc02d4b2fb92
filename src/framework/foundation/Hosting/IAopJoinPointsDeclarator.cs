using Vantix.AopParadigm;

namespace Vantix;

/// <summary>A plugin that brings its own join points.</summary>
public interface IAopJoinPointsDeclarator
{
    IEnumerable<IAopJoinPointDefinition>? GetAopJoinPoints();
    IEnumerable<IAopJoinPointDefinition>? GetAopLockedJoinPoints();
}
