/*
 * Checks how renders find, share and release atlases. Register makes a collection of two textures,
 * left and right, and enters its link and its atlas in Resources; Show then puts a render on a new
 * object that names a collection and a texture. A step lets the managers load, remap or release,
 * and the tests read the resulting meshes, materials and retain counts. The constructor switches
 * on immediate loading; tests that switch it off run several steps before they look.
 */
using Modules.General;

namespace Vantix.Presentation.Tests;

public sealed class AtlasTests : EngineTest
{
    readonly Material source = new(Shader.Default);
    readonly Mesh quad = new();

    public AtlasTests()
    {
        tmSettings.Instance.rebuildMesh = tmSettings.Instance.isImmediateTextureLoadEnabled = true;
        quad.SetQuad(Rect.Unit, Rect.Unit, Color.White);
        new SceneObject().With(new tmManager(), new tmBatchingManager());
    }

    /// <summary>
    /// The height of the layout picks the postfix that replaces the one in the path; the width is
    /// the same in each case.
    /// </summary>
    [EngineTheory]
    [InlineData(720, "art/sky@hd.png")]
    [InlineData(1080, "art/sky@fhd.png")]
    [InlineData(1440, "art/sky@qhd.png")]
    public void TheScreenChoosesTheLightmapsPlatform(int height, string path)
    {
        Host.Graphics.LayoutSize = (500, height);
        Assert.Equal(path, tmUtility.PathForPlatform("art/sky@hd.png", tmSettings.Instance.LightmapPlatform));
    }

    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAtlasStaysUntilTheEndOfTheFrameInWhichItsLastRenderLeaves(bool batched)
    {
        (tmSettings.Instance.batching, tmSettings.Instance.isImmediateTextureLoadEnabled) = (batched, false);
        var collection = Register("a", "@qhd"); // Not the current platform, so it is found as a fallback.
        var (first, second) = (Show<tmTextureRender>("a", "left"), Show<tmTextureRender>("a", "right"));
        first.BatchObject.BatchingType = second.BatchObject.BatchingType = tmBatchingType.Dynamic;
        // Loading is not immediate here, so it is given some frames.
        Step(3);
        var (atlas, shared) = (collection.atlas, first.SharedMaterial!);
        Assert.Equal((true, atlas, shared), (atlas.IsAlive(), shared.MainTexture, second.SharedMaterial));
        Assert.Equal(batched, first.BatchObject.Batched);

        // The second render leaves and returns within one frame. The atlas must outlive the moment
        // without users, or it would be loaded again for nothing.
        first.Enabled = second.Enabled = false;
        second.Enabled = true;
        Step(2);
        Assert.True(atlas.IsAlive());

        second.Enabled = false;
        Assert.True(atlas.IsAlive());
        // A batched render takes one step more to let go of the atlas.
        Step(batched ? 2 : 1);
        Assert.Equal((false, null, null), (atlas.IsAlive(), collection.atlas, shared.MainTexture));
    }

    [EngineFact]
    public void AMeshIsRemappedForEachTextureAndFollowsAChangeOfCollection()
    {
        var (a, b) = (Register("a"), Register("b"));
        var (left, right) = (Show<tmTextureRender>("a", "left"), Show<tmTextureRender>("a", "right"));
        Step();
        // "right" starts at (0.5, 0) and is 0.5 by 1; its offset raises the bottom by 0.25 and
        // takes 0.5 off the height, so y runs from 0.25 to 0.75.
        Assert.Equal([new(0f, 0f), new(0.5f, 1f), new(0.5f, 0.25f), new(1f, 0.75f)], [.. Corners(left), .. Corners(right)]);

        left.MainTexCollectionGUID = right.MainTexCollectionGUID = "b";
        // The name finds the same definition as the ID "right", so both renders end up with one
        // remapped mesh. The old collection must drop to a count of 0, or its atlas would never be
        // released.
        left.MainTextureName = "Right";
        Step();
        Assert.Same(right.SharedMesh, left.SharedMesh);
        Assert.Equal((0, 2, b.atlas), (a.RetainCount, b.RetainCount, left.SharedMaterial!.MainTexture));

        static Vector2[] Corners(Component render) =>
            render.GetComponent<MeshFilter>()!.SharedMesh is { } mesh ? [mesh.UV[0], mesh.UV[2]] : [];
    }

    [EngineFact]
    public void MaterialsWhoseNumbersOnlyRunTogetherAlikeStayApart()
    {
        // Written without a separator, 1, 11 and 11, 1 are both 111. A material cache with such a
        // key would hand the second render the first one's area.
        Register("a").textureDefenitions.AddRange(
            new() { textureGuid = "1-11", uv = new(1f, 11f, 1f, 1f) }, new() { textureGuid = "11-1", uv = new(11f, 1f, 1f, 1f) });
        var (first, second) = (Show<tmParticleSystemRender>("a", "1-11"), Show<tmParticleSystemRender>("a", "11-1"));
        Step();

        Assert.Equal(new(1f, 11f, 1f, 1f), first.SharedMaterial!.MainTextureArea);
        Assert.Equal(new(11f, 1f, 1f, 1f), second.SharedMaterial!.MainTextureArea);
    }

    [EngineFact]
    public void PreloadingFindsTheCurrentPlatformsCollections()
    {
        var (current, other) = (Register("a"), Register("b", "@hd"));
        tmManager.PreloadAtlases(tmUtility.GetAllResourceLinks(tmSettings.Instance.CurrentPlatform));

        Assert.Equal((true, false), (current.atlas.IsAlive(), other.atlas.IsAlive()));
    }

    [EngineFact]
    public void ALightmapComesFromTheScreensPlatformAndSurvivesBatching()
    {
        (Host.Graphics.LayoutSize, tmSettings.Instance.batching) = ((500, 720), true);
        (tmSettings.Instance.isImmediateTextureLoadEnabled, source.Shader) = (false, new("uniform sampler2D _Lightmap;"));
        // The lightmap needs coordinates of its own, as it is remapped to another part of another
        // atlas than the main texture.
        quad.UV2 = quad.UV;
        var (main, light, unused) = (Register("a"), Register("light", "@hd"), Register("light"));
        var render = Show<tmTextureRender>("a", "left");
        (render.LightmapCollectionGUID, render.LightmapTextureID) = ("light", "right");
        render.BatchObject.BatchingType = tmBatchingType.Dynamic;
        Step(3);

        var batch = render.BatchObject.batchInstance!;
        var shown = batch.Renderer.SharedMaterial!;
        Assert.Equal((true, false), (light.atlas.IsAlive(), unused.atlas.IsAlive()));
        Assert.Equal((main.atlas, light.atlas), (shown.MainTexture, shown.GetLightmapTexture()));
        // Corner 2 is at (0.5, 1) in "left" and at (1, 0.75) in "right", so each channel followed
        // its own texture.
        Assert.Equal((new Vector2(0.5f, 1f), new Vector2(1f, 0.75f)), (batch.Mesh.UV[2], batch.Mesh.UV2[2]));

        render.Enabled = false;
        Step(2);
        Assert.Equal((null, null), (light.atlas, shown.GetLightmapTexture()));
    }

    [EngineFact]
    public void AFinishedMeshIsUnloadedWithItsLastRenderAndComesBack()
    {
        Resources.Register("Level", () => new Mesh { IsReadable = false });
        // The same mesh object goes to both renders, so it may only be unloaded when the second
        // one leaves; that happens at once, without a step.
        var mesh = Resources.Require<Mesh>("Level");
        var (first, second) = (ShowLevel(), ShowLevel());

        first.Enabled = false;
        Assert.True(mesh.IsAlive());
        second.Enabled = false;
        Assert.False(mesh.IsAlive());

        // The unloaded mesh cannot be revived; the filter must receive a live one again, which
        // Resources can supply under "Level".
        first.Enabled = true;
        Assert.True(first.GetComponent<MeshFilter>()!.SharedMesh.IsAlive());

        tmBatchRender ShowLevel() => new SceneObject().With(new MeshFilter { SharedMesh = mesh }).Add(new tmBatchRender());
    }

    /// <summary>
    /// The guid alone names the atlas, and guid plus postfix names the link, so one guid can be
    /// registered for several platforms.
    /// </summary>
    static tmTextureCollectionPlatform Register(string guid, string postfix = "@fhd")
    {
        var collection = new SceneObject(guid).Add(new tmTextureCollectionPlatform
        {
            collectionGuid = guid + postfix,
            assetPath = guid,
            textureDefenitions =
            [
                new() { textureGuid = "left", uv = new(0f, 0f, 0.5f, 1f) },
                new()
                {
                    textureGuid = "right",
                    textureName = "Right",
                    uv = new(0.5f, 0f, 0.5f, 1f),
                    offset = new(0f, 0.25f, 0f, -0.5f),
                },
            ],
        });
        Resources.Register(guid, () => new Texture2D(2, 1));
        Resources.Register($"tmResources/tm{guid}{postfix}", () => new tmResourceCollectionLink { collection = collection });
        return collection;
    }

    T Show<T>(string guid, string texture) where T : tmTextureRender, new() =>
        new SceneObject().Add(new T { Mesh = quad, Material = source, MainTexCollectionGUID = guid, MainTextureID = texture });
}
