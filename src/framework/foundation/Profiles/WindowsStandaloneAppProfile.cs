/// <summary>The application on Windows, outside any store.</summary>
[Vantix.Application.AppProfileEntry("Windows - Standalone")]
public class WindowsStandaloneAppProfile : WindowsAppProfile;
