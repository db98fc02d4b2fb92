/*
 * In a cheat build, shows or hides its object by the testers' switch, both when it is enabled and
 * when OnChangeOptions is invoked.
 */
namespace Kvor;

/// <summary>Marks controls that testers can hide, for clean screenshots.</summary>
public sealed class CheatUIRootMarker : CheatCheckerBase
{
    bool subscribed;

    public void UpdateCheatState()
    {
        if (CheatController.CheatBuid) SceneObject.SetActive(!CheatController.DisableUI);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Subscribe();
    }

    protected override void OnEnable()
    {
        UpdateCheatState();
        Subscribe();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Left until destruction and not done on disabling, since a hidden object must still hear
        // the call that shows it again.
        if (subscribed) CheatController.OnChangeOptions -= UpdateCheatState;
    }

    void Subscribe()
    {
        // OnEnable and OnStart both come here, and the flag keeps them to one handler.
        if (!subscribed) CheatController.OnChangeOptions += UpdateCheatState;
        subscribed = true;
    }
}
