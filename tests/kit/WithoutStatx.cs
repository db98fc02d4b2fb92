namespace Facetra.TestKit;

/// <summary>Code run where statx is "not permitted", as some container policies answer it.</summary>
public static class WithoutStatx
{
    /// <inheritdoc cref="RefusedCalls.Run"/>
    public static Task<Exception?> Run(Action run) => RefusedCalls.Run("statx", SystemCalls.NotPermitted, run);
}
