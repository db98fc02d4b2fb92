namespace Modules.General.Abstraction;

/// <summary>The advertising identifier on devices of that store.</summary>
public interface IHuaweiServices
{
    string GetAdvertisingIdentifier();
}
