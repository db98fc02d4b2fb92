/*
 * Forwards both overloads unchanged to a helper of the same name, which needs the alias because
 * this class would otherwise hide it.
 */
using Names = Modules.Vantix.Ioc.TypeNameHelper;

namespace Modules.General.Foundation;

/// <summary>Types as C# spells them.</summary>
public static class TypeNameHelper
{
    public static string? GetTypeDisplayName(object? item, bool fullName = true) => Names.GetTypeDisplayName(item, fullName);

    public static string GetTypeDisplayName(Type type, bool fullName = true, bool includeGenericParameterNames = false) =>
        Names.GetTypeDisplayName(type, fullName, includeGenericParameterNames);
}
