namespace Modules.Vantix;

/// <summary>The Android stores that a build can target.</summary>
public enum AndroidTarget
{
    None = 0,
    GooglePlay = 1,
    Amazon = 2,
    Samsung = 3,
    Huawei = 4,
}
