namespace Facetra.AndroidStandIn;

/// <summary>The activity's resources, configuration and list of locales in one: only the locale is ever asked for.</summary>
public sealed class Configuration
{
    public Configuration GetConfiguration() => this;
    public Configuration GetLocales() => this;
    public JavaLocale? Get(int index) => index == 0 ? new() : null;
}
