/*
 * Puts the texture's atlas area and the render queue on the material, and both into the variant of
 * its key, so that renders share a copy only when these agree. Atlases are joined at creation,
 * ahead of enabling.
 */
namespace Vantix.Presentation;

/// <summary>The render of particles. They make their own mesh, so the material picks the texture out of the atlas.</summary>
public sealed class tmParticleSystemRender : tmTextureRender
{
    public bool useRenderQueue;
    public int renderQueue;

    protected override void OnCreate()
    {
        JoinCollections();
        base.OnCreate();
    }

    protected override void OnDestroy() => LeaveCollections();

    protected override Material? MaterialInstance(
        Material original, tmTextureCollectionPlatform? mainCollection, tmTextureCollectionPlatform? lightmapCollection)
    {
        var queue = useRenderQueue ? renderQueue : original.RenderQueue;
        var area = MainTextureDefenition?.EffectiveRect ?? default;
        var variant = FormattableString.Invariant($"{queue}|{area.X}|{area.Y}|{area.Width}|{area.Height}");

        var shared = Share(original, mainCollection, lightmapCollection, variant, out var isNew);
        // An existing copy needs no setup: its key already contains this area and queue.
        if (isNew) (shared!.MainTextureArea, shared.RenderQueue) = (area, queue);
        return shared;
    }
}
