using System.Reflection;

namespace Facetra.Engine;

/// <summary>Matches Java calls to C# methods. Names are compared without case, so that each side keeps its own style.</summary>
public static class JavaOverloads
{
    public static T? Pick<T>(IEnumerable<T> candidates, string name, object?[] arguments) where T : MethodBase =>
        candidates.FirstOrDefault(candidate => candidate.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
            && candidate.GetParameters() is var parameters
            && parameters.Length == arguments.Length
            && parameters.Zip(arguments, Accepts).All(accepted => accepted));

    static bool Accepts(ParameterInfo parameter, object? argument) => argument is null
        ? !parameter.ParameterType.IsValueType
        : parameter.ParameterType.IsInstanceOfType(argument) || parameter.ParameterType == typeof(JavaObject);
}
