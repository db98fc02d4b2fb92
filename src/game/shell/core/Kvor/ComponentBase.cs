namespace Kvor;

/// <summary>The base of the game's components. It keeps the answers of the registry, once there are any.</summary>
public class ComponentBase : Component
{
    public static IDevelopmentInfo? DevelopmentInfo => field ??= StaticType.DevelopmentInfo.Instance<IDevelopmentInfo>();
    public static ICheatController CheatController => field ??= StaticType.CheatController.Instance<ICheatController>()!;
    public static IGameManager? GameManager => field ??= StaticType.GameManager.Instance<IGameManager>();

    public static string GetUniqueID() => Guid.NewGuid().ToString();
}
