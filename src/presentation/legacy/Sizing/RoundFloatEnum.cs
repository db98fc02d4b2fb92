namespace Vantix.Presentation;

/// <summary>How many decimals a rescaled value keeps.</summary>
public enum RoundFloatEnum
{
    DontRoundFloat = -1,
    RoundToInteger,
    RoundTo1DiginAfterPoint,
    RoundTo2DiginAfterPoint,
    RoundTo3DiginAfterPoint,
    RoundTo4DiginAfterPoint,
}
