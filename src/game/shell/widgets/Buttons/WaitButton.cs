/*
 * Ties the life of a spinner to ActiveWaiter: true creates it and places it in the button, false
 * destroys it, and either change ends in a hook for subclasses. OnCreate hands the button a press
 * condition that reads the same flag.
 */
namespace Facetra;

/// <summary>A button that can show a spinner. Its taps count only while it does.</summary>
public class WaitButton : ScaleButton
{
    static readonly Vector3 WaiterPosition = new(0f, 0f, -0.2f);

    ButtonWaiter? _waiter;

    public bool ActiveWaiter
    {
        get;
        set
        {
            // Setting the same value again does nothing, so a second true cannot create another
            // spinner and lose hold of the first.
            if (field == value) return;

            field = value;
            if (value) StartWaiter();
            else EndWaiter();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PressRequirement = OnPressRequirement;
    }

    protected virtual ButtonWaiter CreateWaiter() => ButtonWaiter.Create();
    protected virtual void OnStartWaiter(EventArgs args) { }
    protected virtual void OnEndWaiter(EventArgs args) { }
    protected virtual bool OnPressRequirement() => ActiveWaiter;

    void StartWaiter()
    {
        _waiter = CreateWaiter();
        _waiter.PlaceIn(Transform, WaiterPosition);
        OnStartWaiter(EventArgs.Empty);
    }

    void EndWaiter()
    {
        _waiter?.SceneObject.Destroy();
        _waiter = null;
        OnEndWaiter(EventArgs.Empty);
    }
}
