namespace Vantix;

/// <summary>Runs the plugins one after another, and launches the application after the last.</summary>
public class HostRunningContext(IReadOnlyList<IVantixPlugin> plugins) : IHostRunningContext
{
    int _currentIndex = -1;
    bool _completed;

    public void RunNext()
    {
        if (_completed) return;

        if (_currentIndex + 1 < plugins.Count)
        {
            plugins[++_currentIndex].Run(this);
            return;
        }

        _completed = true;
        VantixFoundation.Instance.RunStage3();
    }
}
