namespace Vantix;

/// <summary>What dims the screen behind a dialog. Showing and hiding answer whether anything changed.</summary>
public class DialogShade : Component
{
    public bool IsShown { get; private set; }

    public virtual bool Show() => Change(isShown: true);

    public virtual bool Hide() => Change(isShown: false);

    bool Change(bool isShown)
    {
        if (IsShown == isShown) return false;
        IsShown = isShown;
        return true;
    }
}
