namespace Vantix.Presentation;

/// <summary>Something to call: a component's method by its name, or else an action.</summary>
public sealed class InvokeData
{
    public Component? script, newScript;
    public string method = "";
    public float delay;
    public Action? toDo;

    /// <summary>A trigger that has nothing to call forgets what it was given.</summary>
    public bool isTrigger;

    /// <summary>False when there is nothing to call. Only a method is delayed.</summary>
    public bool Call(float delay = 0f)
    {
        if (script.IsAlive() && method != "") NamedCalls.Invoke(script, method, delay);
        else if (toDo is not null) toDo();
        else
        {
            if (isTrigger) Reset();
            return false;
        }
        return true;
    }

    public void Reset() => (script, newScript, toDo, method) = (null, null, null, "");
}
