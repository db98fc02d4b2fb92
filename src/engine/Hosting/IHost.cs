namespace Facetra.Engine;

/// <summary>Everything outside the engine. A host also drives <see cref="GameLoop"/> and feeds <see cref="Input"/>.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>Null for a different game every time.</summary>
    int? RandomSeed { get; }

    HostFolders Folders { get; }
    IFileWriter Files { get; }
    IGraphicsDevice Graphics { get; }

    /// <summary>Null while there is nothing to play sound on.</summary>
    IAudioDevice? Audio { get; }

    IJavaRuntime Java { get; }
    ISystemServices System { get; }
}
