namespace Facetra.AndroidStandIn;

/// <summary>Builds the address that an <see cref="Intent"/> is about.</summary>
[JavaName("android.net.Uri")]
sealed class AndroidUri
{
    public Uri FromParts(string scheme, string part, string? fragment) =>
        new($"{scheme}:{Uri.EscapeDataString(part)}{(fragment is null ? "" : "#" + Uri.EscapeDataString(fragment))}");
}
