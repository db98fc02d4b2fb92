using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the device's country was looked up.</summary>
public interface IOnDeviceGeoRefreshJP : IAopJoinPoint
{
    void OnDeviceGeoRefresh(string? geo, bool changed, bool actual);
}

/// <summary>Delivers the advice.</summary>
public sealed class OnDeviceGeoRefreshJPD : JoinPointDefinition<IOnDeviceGeoRefreshJP>
{
    protected override void invokeListener(IOnDeviceGeoRefreshJP receiver, object?[] args) =>
        receiver.OnDeviceGeoRefresh((string?)args[0], (bool)args[1]!, (bool)args[2]!);
}

/// <summary>Raises the advice.</summary>
public static class OnDeviceGeoRefreshJPA
{
    public static void OnDeviceGeoRefresh(this JoinPointsFoundationAdvicesScope scope, string? geo, bool changed, bool actual) =>
        AOP.ProcessAdvice<IOnDeviceGeoRefreshJP>([geo, changed, actual]);
}
