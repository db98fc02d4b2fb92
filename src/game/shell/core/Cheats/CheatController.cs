/*
 * Holds the testers' switches and the panel that flips them. A press on a switch changes its field
 * and then invokes OnChangeOptions, which tells listeners such as CheatUIRootMarker to read the
 * properties again. Whether the row is unfolded is kept apart in showOptions and affects no
 * switch.
 */
namespace Kvor;

/// <summary>The testers' panel: a button that unfolds a row of switches. Only a cheat build shows it.</summary>
public sealed class CheatController : StaticBehaviour, ICheatController
{
    public Button buttonActivateOptions = null!;
    public TriggerScaleButton toggleDisableUI = null!;
    public TriggerScaleButton toggleDisableADS = null!;
    public SceneObject? bgObject;
    public bool cheatBuild;
    public bool disableUI;
    public bool disableADS;

    bool showOptions;

    public override StaticType StaticType => StaticType.CheatController;
    public bool CheatBuid => cheatBuild;
    /// <summary>
    /// The field can be true in any build, so the property also asks for cheatBuild: with
    /// cheatBuild false and disableUI true it gives false.
    /// </summary>
    public bool DisableUI => cheatBuild && disableUI;
    public bool DisableADS => cheatBuild && disableADS;
    public Action? OnChangeOptions { get; set; }

    public void OnCheatClick()
    {
        showOptions = !showOptions;
        UpdateOptionsVisible();
    }

    public void OnDisableUIClick(bool state)
    {
        disableUI = state;
        OnChangeOptions?.Invoke();
    }

    public void OnDisableADSClick(bool state)
    {
        disableADS = state;
        OnChangeOptions?.Invoke();
    }

    public void UpdateOptionsVisible()
    {
        bgObject?.SetActive(showOptions);
        toggleDisableUI.SceneObject.SetActive(showOptions);
        toggleDisableADS.SceneObject.SetActive(showOptions);
    }

    protected override void OnStart()
    {
        buttonActivateOptions.SceneObject.SetActive(cheatBuild);
        // Without a cheat build no handler is attached and the button that unfolds the row is
        // hidden, so a press can't reach the switches.
        if (cheatBuild)
        {
            buttonActivateOptions.OnPressed += (_, _) => OnCheatClick();
            toggleDisableUI.OnPressed += (_, _) => OnDisableUIClick(!disableUI);
            toggleDisableADS.OnPressed += (_, _) => OnDisableADSClick(!disableADS);
            (toggleDisableUI.Enabled, toggleDisableADS.Enabled) = (disableUI, disableADS);
        }

        // Done in either kind of build, so the row starts folded whatever state its objects were
        // in.
        showOptions = false;
        UpdateOptionsVisible();
    }
}
