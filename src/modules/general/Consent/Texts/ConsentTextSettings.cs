namespace Modules.General;

/// <summary>One consent text in several languages.</summary>
public sealed class ConsentTextSettings : Asset
{
    readonly List<ConsentTextEntry> _localizations = [];

    public List<ConsentTextEntry> Localization => _localizations;
}
