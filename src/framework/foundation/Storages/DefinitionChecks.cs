using System.Runtime.CompilerServices;

namespace Vantix.IO.Storages;

/// <summary>The checks and complaints that all storages and their definitions share.</summary>
static class DefinitionChecks
{
    public static string NotEmpty(string? text, [CallerArgumentExpression(nameof(text))] string name = "") =>
        string.IsNullOrEmpty(text) ? throw new ArgumentNullException(name, $"Argument '{name}' cannot be null or empty") : text;

    public static T? As<T>(IStorageFileDefinition? definition, bool throwException) where T : class =>
        definition as T ?? Refuse<T>($"Unsupported file definition type: {definition?.GetType().FullName}", throwException);

    public static T? Refuse<T>(string reason, bool throwException) where T : class
    {
        if (throwException) throw new InvalidCastException(reason);

        Log.Error(reason);
        return null;
    }

    public static void LogUnsupportedSerializer(object serializer) =>
        Log.Error($"Unsupported serializer type: {serializer.GetType().FullName}");

    public static void LogFailure(string message, Exception cause)
    {
        Log.Error(message);
        Log.Exception(cause);
    }
}
