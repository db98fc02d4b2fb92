/*
 * Checks providers that read and write one property of a scene object through a Value, whether the
 * factory picks them by kind or a test builds them directly. The tests write through a provider
 * and then look at the object behind it. The mediator test covers what the factory does with a key
 * that is already taken.
 */
using Vantix.ValueProviders;

namespace Vantix.Tests;

public class ValueProviderTests : FoundationTest
{
    static ValueProviderFactory Factory => ValueProviderFactory.Instance;

    [EngineFact]
    public void TheMainColourIsInTheVerticesElseTheMaterialAndIsNeverShared()
    {
        var mesh = new Mesh();
        mesh.SetQuad(Rect.Unit, Rect.Unit, Color32.White);
        var filter = new MeshFilter { SharedMesh = mesh };
        var renderer = new MeshRenderer { SharedMaterial = Material.Default };
        // The first object has a mesh, so its colour goes into the vertices; the second has only a
        // renderer, so it goes into the material; the third has neither and gets no provider.
        SceneObject[] things = [new SceneObject().With(filter, new MeshRenderer()), new SceneObject().With(renderer), new()];

        var providers = Factory.GetProviders<Color>(ValueKind.Color_Main, things);
        Assert.Null(providers[2]);
        providers[0]!.Value = providers[1]!.Value = Color.Red;
        foreach (var alpha in Factory.GetProviders(ValueKind.Float_MainColorAlpha, things[..2])) alpha!.ValueObj = 0f;

        // The colour provider fills all four vertices, but the alpha provider changes the first
        // one alone.
        Assert.Equal(
            [Color.Red.WithAlpha(0f), Color.Red, Color.Red, Color.Red], filter.SharedMesh.Colors.ToArray().Select(c => (Color)c));
        Assert.Equal(Color.Red.WithAlpha(0f), renderer.SharedMaterial.Color);
        // The mesh and the default material that the objects began with are still white, so the
        // writes went to copies.
        Assert.Equal((Color32.White, Color.White), (mesh.Colors[0], Material.Default.Color));
    }

    [EngineFact]
    public void ATransformIsSetInWorldTermsAndIgnoredOnceDestroyed()
    {
        var child = new SceneObject();
        new SceneObject { Transform = { LocalScale = new(4f) } }.WithChildren(child);
        var scale = Factory.GetProvider<Vector3>(ValueKind.Vector3_TransformGlobalScale, child)!;
        var rotation = Factory.GetProvider<Quaternion>(ValueKind.Quaternion_TransformLocalAngle, child)!;

        // The parent is scaled by 4, so a world scale of 2 needs a local scale of 2 / 4 = 0.5.
        scale.Value = new(2f);
        Assert.Equal(new(0.5f), child.Transform.LocalScale);

        child.DestroyImmediately();
        // The object is gone, so this write is dropped, and reading gives fixed values: a zero
        // scale and the identity rotation.
        rotation.Value = Quaternion.Zero;
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (scale.Value, rotation.Value));
    }

    [EngineFact]
    public void OnlyForceReplacesAMediator()
    {
        var mediator = new SimpleValueProviderMediator(_ => new ProxyValueProvider<float>(() => 7f, _ => { }));
        // One key is taken and one is new. Without force the call returns false and logs one
        // error, yet it still adds "Seven"; Color_Main keeps its earlier mediator, which gives
        // null for a null target.
        Dictionary<string, IValueProviderMediator> both = new() { [ValueKind.Color_Main] = mediator, ["Seven"] = mediator };

        Assert.False(Factory.RegisterValueProviderMediators(both));
        Assert.Single(TakeErrors());
        Assert.Equal(7f, Factory.GetProvider<float>("Seven", null)!.Value);
        Assert.Null(Factory.GetProvider(ValueKind.Color_Main, null));
        Assert.True(Factory.RegisterValueProviderMediators(both, force: true));
        Assert.NotNull(Factory.GetProvider(ValueKind.Color_Main, null));
    }

    [EngineFact]
    public void ACameraShowsItsViewInTheViewportThatItIsGiven()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        CameraRectSizeProvider.Instantiate(camera)!.Value = new(0.5f);
        new CameraRectPositionProvider(camera).Value = new(0.5f, 0f);

        // The viewport is half the screen each way and starts at (0.5, 0), so its middle is at 0.5
        // + 0.25 = 0.75 across and 0 + 0.25 = 0.25 up.
        var middle = Display.Size * new Vector2(0.75f, 0.25f);
        Near.Equal(middle, camera.WorldToScreenPoint(Vector3.Zero));
        Near.Equal(Vector3.Zero, camera.ScreenToWorldPoint(middle));
        GameLoop.Draw();
        Assert.Equal(1, Graphics.DrawCalls);
    }
}
