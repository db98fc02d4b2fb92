namespace Kvor;

/// <summary>The slots of the <see cref="StaticContainer"/>: general services below 100, families in hundreds.</summary>
public enum StaticType
{
    GameManager = 17,
    StaticPattern = 23,
    DevelopmentInfo = 41,
    CheatController = 904,
}
