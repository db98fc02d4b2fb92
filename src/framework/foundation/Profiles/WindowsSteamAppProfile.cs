/// <summary>The application on Steam.</summary>
[Vantix.Application.AppProfileEntry("Windows - Steam")]
public class WindowsSteamAppProfile : WindowsAppProfile
{
    public uint AppId;
}
