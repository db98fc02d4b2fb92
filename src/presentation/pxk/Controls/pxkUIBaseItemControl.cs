namespace Vantix.Presentation;

/// <summary>The base of controls that are worked through a <see cref="pxkUIItem"/>.</summary>
public abstract class pxkUIBaseItemControl : Component
{
    public pxkUIItem? uiItem;

    protected void DoSendMessage(string methodName, object argument)
    {
        if (methodName != "" && uiItem?.sendMessageTarget is { } target) NamedCalls.Send(target, methodName, argument);
    }
}
