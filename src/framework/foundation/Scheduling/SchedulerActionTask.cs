namespace Vantix;

/// <summary>Calls back once, after some seconds of scaled time.</summary>
public class SchedulerActionTask(Action? callback, float delay = 0f) : SchedulerTask
{
    float _delayTime = delay;

    public override bool Invoke()
    {
        _delayTime -= Time.DeltaTime;
        if (_delayTime > 0f) return false;

        callback?.Invoke();
        return true;
    }
}

/// <summary>The same, with an argument.</summary>
public class SchedulerActionTask<T>(Action<T>? callback, T args, float delay = 0f)
    : SchedulerActionTask(() => callback?.Invoke(args), delay);
