/*
 * Pairs a join point id with its handler, and holds the one rule by which ids are made, shared by
 * definitions and by AopManager.Advice.
 */
namespace Vantix.AopParadigm;

/// <summary>A join point that is delivered by a given handler.</summary>
public class JoinPointDefinition(string joinPointId, Action<IAopJoinPoint, object?[]>? joinPointHandler) : IAopJoinPointDefinition
{
    public string JoinPointId => joinPointId;
    public Action<IAopJoinPoint, object?[]>? JoinPointHandler => joinPointHandler;

    /// <summary>
    /// The name has no namespace, so interfaces of the same name in different namespaces share an
    /// id.
    /// </summary>
    public static string GetJoinPointId(Type type) => type.Name;
    public static string GetJoinPointId<T>() => GetJoinPointId(typeof(T));

    public static JoinPointDefinition CreateJoinPointDefenition(Type type, Action<IAopJoinPoint, object?[]>? handler) =>
        new(GetJoinPointId(type), handler);

    public static JoinPointDefinition CreateJoinPointDefenition<T>(Action<IAopJoinPoint, object?[]>? handler) =>
        CreateJoinPointDefenition(typeof(T), handler);
}
