namespace VantixTween;

/// <summary>Calls back into the game: once in its life, or, if it is reusable, on every update that it gets.</summary>
public abstract class InvokeBase(bool reusable) : TweenInstant
{
    public bool Invoked { get; private set; }
    public bool Reusable => reusable;

    public override void Update(float f)
    {
        if (Invoked) return;
        Invoke();
        Invoked = !reusable;
    }

    protected abstract void Invoke();
}
