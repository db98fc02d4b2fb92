namespace VantixTween;

/// <summary>Destroys an object, a component or an asset, if it still exists.</summary>
public sealed class DestroyObject(EngineObject? obj, float delay = 0f) : TweenInstant
{
    public override void Update(float f)
    {
        if (!obj.IsAlive()) return;

        if (delay > 0f) obj.Destroy(delay);
        else obj.Destroy();
        obj = null;
    }
}
