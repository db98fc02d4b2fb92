namespace Modules.General.Abstraction;

/// <summary>How a request to an advertising service ended.</summary>
public enum AdActionResultType
{
    Error = 0,
    Success = 1,
    Skip = 2,
    NoInternet = 3,
    NotAvailable = 4,
}
