namespace Facetra.AndroidStandIn;

/// <summary>Something that only a phone can do. The first attempt to use it is logged.</summary>
sealed class MissingFeature(string name)
{
    bool isReported;

    public void Report()
    {
        if (!Interlocked.Exchange(ref isReported, true)) Log.Warning($"{name}: unavailable on a desktop.");
    }
}
