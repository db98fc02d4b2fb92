/*
 * Plays a particle system and, beside it, a routine that adds sound, vibration and a callback to
 * the bursts and moves the object between them. InvokeConfetti loads an instance, places it
 * relative to the screen's centre and calls Explode, which can also be called directly on a loaded
 * one.
 */
using System.Collections;

namespace Facetra;

/// <summary>A firework of three bursts, each in another place. It fires once.</summary>
public sealed class Confetti : Component
{
    public const string TemplatePath = "Confetti";

    /// <summary>From one burst to the next. The particles keep the same beat.</summary>
    public const float Beat = MoveDelay + RestAfterMove;

    const float MoveDelay = 0.1f;
    const float RestAfterMove = 0.5f;
    const string BurstSound = "Audio/SFX/pixel_art_fireworks";

    static readonly Vector3 FromScreenCenter = new(0f, 600f, -13f);
    /// <summary>
    /// Steps add up, each from the place before. Without rotation the bursts come at x = 0, -250
    /// and 250 from the start, and the last step, to 50, follows the last burst.
    /// </summary>
    static readonly Vector3[] Moves = [new(-250f, -120f, 0f), new(500f, 30f, 0f), new(-200f, 100f, 0f)];

    bool _started;

    public static Confetti Load() => Template.Load(TemplatePath).Instantiate<Confetti>();

    public static void InvokeConfetti(float delay, Action? explosionAction)
    {
        var confetti = Load();
        confetti.SceneObject.MoveTo(Game.Instance.SceneObject.Scene);
        confetti.Transform.Position = new Vector3(Game.Instance.ScreenCoords.Center, 0f) + FromScreenCenter;
        confetti.Explode(delay, explosionAction);
    }

    public void Explode(float delay, Action? explosionAction)
    {
        if (_started || GetComponent<ParticleSystem>() is not { } system) return;

        _started = true;
        system.StartDelay = delay;
        system.Play();
        StartRoutine(Fire(delay, explosionAction));
    }

    IEnumerator Fire(float delay, Action? explosionAction)
    {
        foreach (var move in Moves)
        {
            yield return Wait.Seconds(delay);
            SoundManager.Instance.PlaySfx(BurstSound);
            VibrationManager.Instance.PlayVibration(HapticTypes.LightImpact);
            explosionAction?.Invoke();

            yield return Wait.Seconds(MoveDelay);
            Transform.Position += Vector3.Transform(move, Transform.Rotation);
            // Only the first wait is the caller's. With a delay of 1 the bursts come at about 1,
            // 1.6 and 2.2 seconds, as 0.1 and 0.5 lie between them.
            delay = RestAfterMove;
        }
    }
}
