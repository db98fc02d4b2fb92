namespace Modules.General;

/// <summary>Controls all particle systems and animators of an object and its active descendants as one effect.</summary>
public static class SceneObjectAnimationExtension
{
    public static void PlayFX(this SceneObject go)
    {
        foreach (var particles in ParticlesOf(go)) particles.Play();
        foreach (var animator in AnimatorsOf(go)) animator.Play();
    }

    /// <summary>Without the cleanup, the particles live out their lives.</summary>
    public static void StopFX(this SceneObject go, bool cleanup = false)
    {
        foreach (var particles in ParticlesOf(go))
        {
            particles.Stop();
            if (cleanup) particles.Clear();
        }

        foreach (var animator in AnimatorsOf(go)) animator.Stop();
    }

    public static void ResetFX(this SceneObject go)
    {
        go.StopFX(cleanup: true);
        go.PlayFX();
    }

    /// <summary>Shows the first frame, and stays there.</summary>
    public static void ResetAnimationToStart(this SceneObject go)
    {
        foreach (var animator in AnimatorsOf(go))
        {
            animator.Stop();
            animator.Rewind();
            animator.Sample();
        }
    }

    public static void SpeedFX(this SceneObject go, float speed)
    {
        foreach (var particles in ParticlesOf(go)) particles.SimulationSpeed = speed;
        foreach (var animator in AnimatorsOf(go)) animator.Speed = speed;
    }

    static List<ParticleSystem> ParticlesOf(SceneObject go) => go.GetComponentsInChildren<ParticleSystem>();
    static List<Animator> AnimatorsOf(SceneObject go) => go.GetComponentsInChildren<Animator>();
}
