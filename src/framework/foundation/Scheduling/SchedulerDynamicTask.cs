namespace Vantix;

/// <summary>Calls any delegate once, after a delay, with arguments that are bound only then.</summary>
public class SchedulerDynamicTask(Delegate? callback, object?[]? args, float delay = 0f)
    : SchedulerActionTask(() => callback?.DynamicInvoke(args), delay);
