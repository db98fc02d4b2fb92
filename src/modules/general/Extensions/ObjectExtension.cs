using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>The liveness test for values that may or may not be engine objects.</summary>
public static class ObjectExtension
{
    public static bool IsNull([NotNullWhen(false)] this object? obj) =>
        obj is EngineObject known ? !known.IsAlive() : obj is null;
}
