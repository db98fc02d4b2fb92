namespace Modules.General;

/// <summary>What a path pattern looks for.</summary>
public enum PathPatternType
{
    File = 1,
    Directory = 2,
}
