using System.Diagnostics.CodeAnalysis;

namespace Facetra.Engine;

/// <summary>The one way to ask whether an engine object still exists.</summary>
public static class Liveness
{
    /// <summary>Whether the object is there and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
