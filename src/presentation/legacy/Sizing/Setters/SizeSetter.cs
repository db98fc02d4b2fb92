namespace Vantix.Presentation;

/// <summary>Rescales something on its object to this screen, once, when it is created.</summary>
public abstract class SizeSetter : Component
{
    public bool destroyAfterInit;
    public RoundFloatEnum roundFloatPreference = RoundFloatEnum.DontRoundFloat;

    bool hasRun;

    public void Init()
    {
        if (hasRun) return;

        ForceInit();
        if (destroyAfterInit) Destroy();
    }

    /// <summary>Rescales again, on top of the last time.</summary>
    public void ForceInit()
    {
        hasRun = true;
        UpdateSize();
    }

    protected abstract void UpdateSize();
    protected override void OnCreate() => Init();
}
