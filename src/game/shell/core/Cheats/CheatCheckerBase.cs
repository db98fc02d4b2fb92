/*
 * Keeps a component registered with the cheat controller from its start to its destruction, and
 * disables it on start outside a cheat build; a subclass that overrides OnStart or OnDestroy must
 * call the base method to keep this.
 */
namespace Kvor;

/// <summary>A component that runs in cheat builds only.</summary>
public class CheatCheckerBase : ComponentBase, ISubscriber
{
    public virtual string Description
    {
        get => "[CheatChecker] => " + Name;
        set => throw new NotImplementedException("A checker is described by its object's name.");
    }

    public virtual void Reaction(Message message, params object?[] parameters) { }

    protected override void OnStart()
    {
        StaticType.CheatController.AddSubscriber(this);
        Enabled = CheatController.CheatBuid;
    }

    protected override void OnDestroy() => StaticType.CheatController.RemoveSubscriber(this);
}
