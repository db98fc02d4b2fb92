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

    /// <summary>Ignores the time scale. It counts steps, so it keeps in time with tweens through a stall or a pause.</summary>
    public static Wait UnscaledSeconds(float seconds)
    {
        var due = Time.UnscaledElapsed + seconds;
        return Until(() => Time.UnscaledElapsed >= due);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
