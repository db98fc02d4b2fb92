namespace Kvor;

/// <summary>A button that does something for testers.</summary>
public class CheatButtonBase : CheatCheckerBase
{
    /// <summary>Null means the button on the same object.</summary>
    public Button? button;

    protected virtual void OnButtonClick() { }

    protected override void OnStart()
    {
        base.OnStart();
        button ??= GetComponent<Button>();
        if (Enabled) button?.OnPressed += (_, _) => OnButtonClick();
    }
}
