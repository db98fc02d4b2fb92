namespace Vantix;

/// <summary>What dims the screen behind a dialog. Showing and hiding answer whether anything changed.</summary>
public class DialogShade : Component
{
    public bool IsShown { get; private set; }

    public virtual bool Show() => !IsShown && (IsShown = true);

    public virtual bool Hide()
    {
        if (!IsShown) return false;
        IsShown = false;
        return true;
    }
}
