namespace Modules.General.Abstraction;

/// <summary>Marks advertising settings that an A/B test can vary.</summary>
public interface IAdvertisingAbTestData : IAbTestData;
