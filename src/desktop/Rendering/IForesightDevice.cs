namespace Facetra.Desktop;

/// <summary>Where <see cref="ShaderForesight"/> draws: a context for each of its threads, that shares nothing with the game's.</summary>
interface IForesightDevice
{
    /// <summary>On the thread that is to draw with it, which it is then current on.</summary>
    /// <exception cref="Exception">Its message says why there can be none.</exception>
    IForesightContext Begin();

    /// <summary>On the main thread, once each context is ended: gives back what they all shared.</summary>
    void Close();
}
