namespace Vantix.Presentation;

/// <summary>A button that is on or off, and shows one object for each state.</summary>
public class pxkUIToggleButton : pxkUIBaseItemControl
{
    public SceneObject? offStateGO, onStateGO;
    public bool activateOnPress;

    /// <summary>In a group, the one that is on can't be clicked off.</summary>
    public bool isInToggleGroup;

    public string SendMessageOnToggleMethodName = "";

    public event Action<pxkUIToggleButton>? OnToggle;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field) return;

            field = value;
            ShowState();
            OnToggle?.Invoke(this);
        }
    } = true;

    protected override void OnStart() => ShowState();

    protected override void OnEnable()
    {
        uiItem?.OnClick += ButtonClick;
        uiItem?.OnDown += ButtonDown;
    }

    protected override void OnDisable()
    {
        uiItem?.OnClick -= ButtonClick;
        uiItem?.OnDown -= ButtonDown;
    }

    void ButtonClick()
    {
        if (!activateOnPress) Toggle();
    }

    void ButtonDown()
    {
        if (activateOnPress) Toggle();
    }

    void Toggle()
    {
        if (IsOn && isInToggleGroup) return;

        IsOn = !IsOn;
        DoSendMessage(SendMessageOnToggleMethodName, this);
    }

    void ShowState()
    {
        offStateGO?.SetActive(!IsOn);
        onStateGO?.SetActive(IsOn);
    }
}
