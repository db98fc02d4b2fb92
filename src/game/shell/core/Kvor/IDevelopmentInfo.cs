namespace Kvor;

/// <summary>What a development overlay can tell and do, should one be registered.</summary>
public interface IDevelopmentInfo
{
    float AvgFPS { get; }
    string NetVersion { get; }
    string Version { get; }
    string Platform { get; }
    bool IsHighTier { get; }

    void StartAVG();
    void EndAVG();
    void ChangeTimeScale(float target, bool force);
    void ControlInternetConnect();
}
