namespace Vantix;

/// <summary>The lifecycle object of a platform without a native side.</summary>
public class VantixFoundation_Dummy : VantixFoundation
{
    public override LogLevel LogLevel { get => LogLevel.Disabled; set { } }

    protected override void StartImpl() { }
}
