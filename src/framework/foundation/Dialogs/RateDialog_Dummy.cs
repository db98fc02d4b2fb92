namespace Vantix.NativeDialogs;

/// <summary>Rating on a platform that never asks for it.</summary>
public class RateDialog_Dummy : RateDialog
{
    public override bool SupportedImpl => false;

    public override void ShowImpl() { }
}
