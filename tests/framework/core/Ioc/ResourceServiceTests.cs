using Modules.Vantix.Ioc;

namespace Vantix.Core.Tests;

public class ResourceServiceTests : EngineTest
{
    class Tuning : Asset;

    readonly ServiceContainer container = new();

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAssetIsCopiedOrShared(bool instantiate)
    {
        Resources.Register("Tuning", () => new Tuning());
        container.CreateResourceService<Tuning>().SetPathToResource("Tuning").SetInstantiateOnDemand(instantiate)
            .BindTo<Asset>().AsTransient();

        Assert.Equal(instantiate, container.GetRequiredService<Asset>() != Resources.Load<Tuning>("Tuning"));
    }

    [EngineFact]
    public void AHeldReferenceIsCopiedWithoutAPath()
    {
        var badge = new Template(() => new SceneObject("Badge").With(new ComponentWrapper())).Instantiate<ComponentWrapper>();
        var paint = new Material(Material.Default);
        container.CreateResourceService<ComponentWrapper>().SetReferenceToResource(badge).BindTo<Component>().AsTransient();
        container.CreateResourceService<Material>().SetReferenceToResource(paint).BindTo<Material>().AsTransient();

        var copy = Assert.IsType<ComponentWrapper>(container.GetService<Component>());
        Assert.NotSame(badge.SceneObject, copy.SceneObject);
        Assert.NotSame(paint, container.GetRequiredService<Material>());
    }

    [EngineFact]
    public void AComponentIsBuiltFromItsTemplate()
    {
        Template.Register("Badge", () => new SceneObject("Badge").With(new ComponentWrapper()));
        container.CreateResourceService<ComponentWrapper>().SetPathToResource("Badge").BindTo<Component>().AsTransient();

        Assert.Equal("Badge", container.GetRequiredService<Component>().Name);
        Assert.NotSame(container.GetService<Component>(), container.GetService<Component>());
    }
}
