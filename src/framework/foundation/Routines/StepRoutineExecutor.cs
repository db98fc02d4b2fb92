using System.Collections;

namespace Vantix;

/// <summary>Runs a routine and those that it yields as one flat routine. Entering and leaving each take a step.</summary>
public class StepRoutineExecutor(IEnumerator routine) : IEnumerator
{
    readonly Stack<IEnumerator> _stack = [];
    IEnumerator? _activeRoutine = routine;

    public object? Current => _activeRoutine?.Current;

    public bool MoveNext()
    {
        if (_activeRoutine is not { } active) return false;
        if (!active.MoveNext()) return _stack.TryPop(out _activeRoutine);

        if (active.Current is IEnumerator nested)
        {
            _stack.Push(active);
            _activeRoutine = nested;
        }
        return true;
    }

    /// <summary>Ends the routine; nothing is rewound.</summary>
    public void Reset()
    {
        _activeRoutine = null;
        _stack.Clear();
    }
}
