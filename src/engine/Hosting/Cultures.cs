using System.Globalization;

namespace Facetra.Engine;

/// <summary>Cultures as the runtime has them: without ICU it has none but the invariant one.</summary>
public static class Cultures
{
    /// <summary>The culture by that name, or else the invariant one, which the game reads as English.</summary>
    public static CultureInfo Named(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
