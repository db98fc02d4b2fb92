/*
 * Tests helpers that extend scene objects, transforms, effects and enumerators, each on a small
 * scene built in code. Where time matters, the test steps frames itself, so the expected numbers
 * follow from the count of frames.
 */
namespace Modules.General.Tests;

public sealed class SceneExtensionTests : EngineTest
{
    /// <summary>
    /// Asking for a component yields the one on the new copy, placed under the parent. An asset is
    /// copied rather than shared, and a resource of another kind throws.
    /// </summary>
    [EngineFact]
    public void ResourcesAreInstantiatedAsWhatIsAskedFor()
    {
        Template.Register("Badge", () => new SceneObject("Badge").With(new MeshFilter()));
        Resources.Register("Paint", () => new Material(Material.Default));
        var parent = new SceneObject("Root").Transform;

        Assert.Equal("/Root/Badge", EngineTypesExtension.Instantiate<MeshFilter>("Badge", parent).Transform.FullTransformName());
        Assert.NotSame(Resources.Load<Material>("Paint"), EngineTypesExtension.Instantiate<Material>("Paint"));
        Assert.Throws<InvalidOperationException>(() => EngineTypesExtension.Instantiate<SceneObject>("Paint"));
    }

    [EngineFact]
    public void AScenesRootComponentIsAnActiveOneIfThereIsAny()
    {
        Scenes.Register("Screen", () => new SceneObject().WithChildren(
            new SceneObject("first").With(new MeshFilter()), new SceneObject("second").With(new MeshFilter())));
        var scene = Scenes.Load("Screen");

        // Each call switches off the object it found. The first gives "first", the second
        // "second", and the third finds none active and falls back to "first".
        Assert.Equal(["first", "second", "first"], new string[3].FillWith(() =>
        {
            var found = scene.GetRootComponent<MeshFilter>()!;
            found.SceneObject.SetActive(false);
            return found.Name;
        }));
    }

    [EngineFact]
    public void AWorldScaleCanBeSetUnderAFlattenedParent()
    {
        var child = new SceneObject();
        new SceneObject().WithChildren(child).Transform.LocalScale = new(2f, 0f, 4f);

        child.Transform.SetGlobalScale(Vector3.One);

        // X and Z get local scales of 1/2 and 1/4 to cancel the parent's. Under a parent scale of
        // 0 no local Y can give 1, so it stays 0 rather than becoming infinite or NaN.
        Assert.Equal(new(1f, 0f, 1f), child.Transform.WorldScale);
    }

    [EngineFact]
    public void ABranchIsRenderedElsewhereSkinnedMeshesFirst()
    {
        var mesh = new Mesh { Vertices = [Vector3.UnitX, Vector3.UnitY, Vector3.Zero], Triangles = [0, 1, 2] };
        var limb = new SceneObject().With(new SkinnedMeshRenderer { SharedMesh = mesh, SharedMaterial = Material.Default });
        var body = new SceneObject()
            .With(new MeshFilter { SharedMesh = mesh }, new MeshRenderer { SharedMaterial = Material.Default });
        body.WithChildren(limb).Transform.Position = new(100f, 0f, 0f);
        limb.Transform.LocalPosition = Vector3.UnitY;
        List<Vector3> drawn = [];
        Host.Graphics.Drawn += call => drawn.Add(call.Vertices[0].Position);

        body.Render(new(0f, 0f, 5f), Quaternion.Identity, new(2f));

        // The body's own position of 100 drops out. Its first vertex, (1, 0, 0), is doubled and
        // moved to (2, 0, 5). The limb keeps its offset of 1 in Y undoubled, giving (2, 1, 5), and
        // is drawn first though it is the child.
        Assert.Equal([new(2f, 1f, 5f), new(2f, 0f, 5f)], drawn);
    }

    [EngineFact]
    public void AnEffectIsControlledAsAWhole()
    {
        var (value, particles) = (0f, new ParticleSystem { PlayOnEnable = false, Rate = 60f });
        var clip = new AnimationClip("Rise").Animate(Curve.Linear, sampled => value = sampled);
        var effect = new SceneObject().With(new Animator(clip)).WithChildren(new SceneObject().With(particles));

        effect.SpeedFX(2f);
        effect.PlayFX();
        // At double speed, 15 frames of 1/60 s make half a second of effect: the value reaches 0.5
        // and a rate of 60 gives about 30 particles.
        Step(15);
        Assert.Equal(0.5f, value, 0.01f);
        Assert.InRange(particles.ParticleCount, 28, 31);

        effect.StopFX(cleanup: true);
        effect.ResetAnimationToStart();
        // A further frame shows that the effect stays at its start instead of playing on.
        Step();
        Assert.Equal((0f, 0), (value, particles.ParticleCount));
    }

    [EngineFact]
    public void HostedRoutinesTakeOneStepAFrameAndCanBeStopped()
    {
        List<string> finished = [];
        new int[2].GetEnumerator().StartRoutine(() => finished.Add("two"));
        new int[0].GetEnumerator().StartRoutine(() => finished.Add("none"));
        Resources.LoadAsync("Missing", typeof(Asset)).StartRoutine(() => finished.Add("stopped")).StopRoutine();

        Step();
        // The empty enumerator is done by the first frame and the one with two items by the
        // second. The stopped routine's callback is not called.
        Assert.Equal(["none"], finished);
        Step();
        Assert.Equal(["none", "two"], finished);
    }
}
