namespace Modules.General.Abstraction;

/// <summary>Marks settings that an A/B test can vary.</summary>
public interface IAbTestData;
