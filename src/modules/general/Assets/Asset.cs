namespace Modules.General.Assets;

/// <summary>A packaged file that is loaded on request. Its own namespace keeps it apart from the engine's asset.</summary>
public abstract class Asset : IDisposable
{
    public abstract bool IsLoaded { get; }

    public abstract void Load();

    /// <summary>Calls back when the load has ended, well or not; not at all when there was no need to load.</summary>
    public abstract void LoadAsync(Action? callback);

    /// <summary>Whether anything was released.</summary>
    public abstract bool Unload();

    public virtual Asset Copy() => this;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Unload();
    }

    protected void WhenLoaded(Action callback)
    {
        if (IsLoaded) callback();
        else LoadAsync(callback);
    }

    /// <summary>What follows a folder in a project path, or null when the path does not lead through it.</summary>
    protected static string? PathBelow(string folder, string path) => path.Split(folder, 2) is [_, var below] ? below : null;
}
