using Modules.Vantix.Ioc;

namespace Modules.General.Abstraction;

/// <summary>The player asked for their personal data to be deleted.</summary>
public sealed class PrivacyPersonalDataDeletingDetected : IEvent;
