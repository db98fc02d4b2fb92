using Modules.Platform.Social;

namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>The Play Games player at this device.</summary>
public interface ILocalUserGpgs : ILocalUser;
