using Modules.Vantix.Ioc;

namespace Vantix.Core.Tests;

public class ServiceRegistrationTests
{
    const ServiceBindingOptions Exclusive = ServiceBindingOptions.Exclusive;

    interface IShape;
    interface ISolid;
    class Ball : IShape, ISolid;
    class Cube : IShape, ISolid;
    class Marble : Ball;

    readonly ServiceContainer container = new();

    [Fact]
    public void ANewContainerResolvesItselfAndRefusesWorkOnceDisposed()
    {
        Assert.Equal(3, container.Count);
        Assert.Same(container.GetRequiredService<IServiceProvider>(), container.GetRequiredService<IServiceScopeFactory>());

        container.Dispose();

        Assert.Equal("IServiceContainer", Assert.Throws<ObjectDisposedException>(container.CreateScope).ObjectName);
        Assert.Throws<ObjectDisposedException>(() => container.GetService<IShape>());
        Assert.Throws<ObjectDisposedException>(() => container.AddSingletonService<Ball, IShape>());
    }

    [Fact]
    public void TheLastBindingAnswersAloneAndAllAnswerAsAList()
    {
        Assert.Null(container.GetServices<IShape>());
        Assert.EndsWith("+IShape'.", Assert.Throws<InvalidOperationException>(container.GetRequiredServices<IShape>).Message);

        container.AddSingletonService<Ball, IShape>();
        container.AddTransientService<Cube, IShape>(_ => new Cube());

        Assert.IsType<Cube>(container.GetService<IShape>());
        Assert.Equal([typeof(Ball), typeof(Cube)], container.GetRequiredServices<IShape>().Select(shape => shape.GetType()));
    }

    [Theory]
    [InlineData(Exclusive, ServiceBindingOptions.None, "reserved by another service and marked as exclusive.")]
    [InlineData(ServiceBindingOptions.None, Exclusive, "reserved by other services.")]
    public void AnExclusiveConflictLeavesNoTrace(ServiceBindingOptions first, ServiceBindingOptions second, string ending)
    {
        container.AddSingletonService<Ball, IShape>(first);

        var cube = container.CreateService<Cube>().BindTo<ISolid>().BindTo<IShape>(second);

        Assert.EndsWith(ending, Assert.Throws<InvalidOperationException>(cube.Apply).Message);
        Assert.Null(container.GetService<ISolid>());
        Assert.Equal(4, container.Count);
    }

    [Fact]
    public void OnlyAnEqualDescriptorRemovesAServiceAndThatFreesItsAbstraction()
    {
        var ball = new Ball();
        ServiceBinding shape = new(typeof(IShape), Exclusive), solid = new(typeof(ISolid));
        container.AddService(new ServiceDescriptor(ball, [shape, solid]));

        Assert.False(container.RemoveService(new ServiceDescriptor(ball, [solid, shape])));
        Assert.False(container.RemoveService(new ServiceDescriptor(new Ball(), [shape, solid])));
        Assert.True(container.RemoveService(new ServiceDescriptor<Ball>(ball, [shape, solid])));

        container.AddSingletonService<Cube, IShape>(Exclusive);
        Assert.Null(container.GetService<ISolid>());
    }

    [Fact]
    public void AGenericDescriptorRegistersUnderItsOwnTypeAndAPlainOneUnderItsInstances()
    {
        container.CreateService<Ball>(new Marble()).BindTo<IShape>().AsSingleton();
        container.CreateService((object)new Marble()).BindTo<IShape>().AsSingleton();

        var error = Assert.Throws<InvalidOperationException>(() => container.AddScopedService<Ball, ISolid>());
        Assert.StartsWith("Unable to add a new service", error.Message);
        Assert.Throws<ArgumentNullException>(container.CreateService().Apply);
    }

    [Fact]
    public void ValidationNamesTheFirstInconsistency()
    {
        static void Validate(object descriptor) => new ServiceEntity((IServiceDescriptor)descriptor).Validate();
        IServiceFluentDescriptor<Ball> Bound() => container.CreateService<Ball>(new Ball()).BindTo<IShape>();

        Validate(container.CreateService(typeof(Ball)).BindTo<IShape>());
        Assert.Throws<ArgumentException>(() => Validate(container.CreateService(typeof(Ball))));
        Assert.Throws<ArgumentException>(() => Validate(container.CreateService(typeof(IShape)).BindTo<IShape>()));
        Assert.Throws<InvalidCastException>(() => Validate(container.CreateService(typeof(Ball)).BindTo<Cube>()));

        var scopedInstance = Bound();
        scopedInstance.AsScoped();
        Assert.Throws<InvalidOperationException>(() => Validate(scopedInstance));
    }

    [Theory]
    [InlineData(typeof(int[][,]), true, "int[][,]")]
    [InlineData(typeof(Dictionary<,>), false, "Dictionary<,>")]
    [InlineData(typeof(Dictionary<string, Uri>), true, "System.Collections.Generic.Dictionary<string, System.Uri>")]
    [InlineData(typeof(List<byte>.Enumerator), true, "System.Collections.Generic.List<byte>+Enumerator")]
    public void TypesAreSpeltAsInSource(Type type, bool fullName, string expected) =>
        Assert.Equal(expected, TypeNameHelper.GetTypeDisplayName(type, fullName));
}
