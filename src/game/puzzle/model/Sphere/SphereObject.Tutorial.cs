using Mosaikon;
using static Facetra.TutorialFinger;

namespace Facetra;

// What the sphere does for a player who is still learning.
public sealed partial class SphereObject
{
    /// <summary>Degrees a second.</summary>
    const float CONST_FORCE = 50f;

    const float HandInterval = 3f;
    const float DELAY_ANNOUNCER_HELP = 3f;
    const float TimeToNeedHelp = 10f;
    const int LastHelpedCount = 14;

    /// <summary>Null after the tutorial.</summary>
    Lesson? lesson;

    Timer? helpTimer;
    float lastShowTime;
    float lastHelpAnnouncerTime;
    bool isHelpNeeded;

    /// <summary>The player has turned too far, and the hand should show this way back.</summary>
    public static event Action<TutorialType>? OnTransformCompleted;

    public static event Action<string>? OnShowAnnouncer;

    bool isTutorial => lesson is not null;

    /// <summary>Tells a player who has been at it for long which way to turn.</summary>
    public void CheckHelp()
    {
        if (!isHelpNeeded || Time.Realtime - lastHelpAnnouncerTime <= DELAY_ANNOUNCER_HELP) return;

        var forward = sphereTransform.Forward;
        var key = MathF.Abs(forward.X) > MathF.Abs(forward.Y)
            ? forward.X < 0f ? "Help.Left" : "Help.Right"
            : forward.Y < 0f ? "Help.Down" : "Help.Up";
        OnShowAnnouncer?.Invoke(LocalizationCatalog.Instance.GetText(key));
        lastHelpAnnouncerTime = Time.Realtime;
    }

    void SetUpTutorial(Vector3 start) => lesson = Lesson.For(StatisticsManager.Instance.ArtworksCompleteCount, start);

    void SetUpHelp(DifficultyType difficulty)
    {
        var isEarly = StatisticsManager.Instance.ArtworksCompleteCount <= LastHelpedCount;
        if (!isTutorial && isEarly && difficulty == DifficultyType.Default) helpTimer = new(TimeToNeedHelp);
    }

    /// <summary>Beyond the lesson's limits the sphere pushes back, and further out it stops.</summary>
    void CheckFirstTutorial(float deltaTime)
    {
        if (lesson is null) return;

        if (lesson.FindStop(sphereTransform.EulerAngles) is var (angles, wayBack)) StopAt(angles, wayBack);
        sphereTransform.Rotate(lesson.PushAxis, lesson.GetPush(sphereTransform.EulerAngles) * CONST_FORCE * deltaTime);
    }

    void StopAt(Vector3 angles, TutorialType wayBack)
    {
        sphereTransform.EulerAngles = angles;
        StopGliding();
        Vibrate(HapticTypes.LightImpact);
        if (Time.Realtime - lastShowTime <= HandInterval) return;

        lastShowTime = Time.Realtime;
        OnTransformCompleted?.Invoke(wayBack);
    }
}
