using Modules.Vantix.Ioc;

namespace Modules.General.Abstraction;

/// <summary>The first privacy popup can be shown now.</summary>
public sealed class PrivacyFirstGdprPopupReadyToShow : IEvent;
