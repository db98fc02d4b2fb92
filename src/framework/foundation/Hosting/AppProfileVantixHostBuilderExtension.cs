namespace Vantix;

/// <summary>Configuration steps that apply to one application profile only.</summary>
public static class AppProfileVantixHostBuilderExtension
{
    public static IVantixHostBuilder IncludeWithAppProfile(
        this IVantixHostBuilder builder, Predicate<AppProfile>? predicate, Action<IVantixHostBuilder>? action) =>
        predicate is null || action is null ? builder : builder.Include(_ => predicate(AppProfile.Instance), action);

    public static IVantixHostBuilder IncludeWithAppProfileId(
        this IVantixHostBuilder builder, string? appProfileId, Action<IVantixHostBuilder>? action) =>
        builder.IncludeWithAppProfile(profile => profile.Identifier == appProfileId, action);

    public static IVantixHostBuilder IncludeWithAppProfileName(
        this IVantixHostBuilder builder, string? appProfileName, Action<IVantixHostBuilder>? action) =>
        builder.IncludeWithAppProfile(profile => profile.Name == appProfileName, action);
}
