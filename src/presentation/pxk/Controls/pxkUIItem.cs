namespace Vantix.Presentation;

/// <summary>Something to press and click, through a collider of its object or below it.</summary>
public sealed class pxkUIItem : Component
{
    /// <summary>Who gets the messages of the controls that use this item.</summary>
    public SceneObject? sendMessageTarget;

    public event Action? OnDown, OnClick;

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<PressGesture>().Pressed += () => Raise(OnDown);
        SceneObject.GetOrAddComponent<TapGesture>().Tapped += () => Raise(OnClick);
    }

    void Raise(Action? handlers)
    {
        if (IsActiveAndEnabled) handlers?.Invoke();
    }
}
