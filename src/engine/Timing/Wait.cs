namespace Facetra.Engine;

/// <summary>Something that a routine can yield, to go on when it is done.</summary>
public abstract class Wait
{
    public abstract bool IsDone { get; }

    public static Wait Seconds(float seconds)
    {
        var due = Time.Elapsed + seconds;
        return Until(() => Time.Elapsed >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        var due = Time.Realtime + seconds;
        return Until(() => Time.Realtime >= due);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
