using Modules.Vantix.Ioc;

namespace Vantix.Core.Tests;

public class ServiceResolutionTests
{
    class X;
    class Y;
    class Z;
    record Hen(Egg Egg);
    record Egg(IEnumerable<Hen> Hens);

    record Choosy(X X, Y? Y)
    {
        public Choosy(X x) : this(x, null) { }
    }

    record Torn(X X, Y? Y)
    {
        public Torn(X x, Z z) : this(x, Y: null) => _ = z;
    }

    class Broken
    {
        public Broken() => throw new TimeoutException();
    }

    record Part(List<string> Disposed) : IDisposable
    {
        public void Dispose() => Disposed.Add("part");
    }

    record Whole(Part Part) : IDisposable
    {
        public void Dispose() => Part.Disposed.Add("whole");
    }

    static ServiceContainer Container(ServiceContainerOptions? options, ServiceLifetime lifetime, params Type[] types)
    {
        var container = new ServiceContainer(options);
        foreach (var type in types) container.CreateService(type).BindTo(type).SetLifetime(lifetime).Apply();
        return container;
    }

    static ServiceContainer Container(params Type[] types) => Container(null, ServiceLifetime.Transient, types);

    [Theory]
    [InlineData(ServiceLifetime.Singleton, 1)]
    [InlineData(ServiceLifetime.Scoped, 2)]
    [InlineData(ServiceLifetime.Transient, 3)]
    public void TheLifetimeDecidesWhatIsShared(ServiceLifetime lifetime, int objects)
    {
        var container = Container(null, lifetime, typeof(X));
        var scope = container.CreateScope();

        X?[] resolved = [scope.GetService<X>(), scope.GetService<X>(), container.GetService<X>()];

        Assert.Equal(objects, resolved.Distinct().Count());
    }

    [Fact]
    public void ASingletonIsMadeOnceAndAgainstTheRootWhoeverAsks()
    {
        var container = Container(null, ServiceLifetime.Scoped, typeof(X));
        var made = 0;
        container.AddSingletonService<Choosy, Choosy>(provider =>
        {
            Interlocked.Increment(ref made);
            return new Choosy(provider.GetRequiredService<X>());
        });

        Parallel.For(0, 32, _ => container.CreateScope().GetService<Choosy>());

        Assert.Equal(1, made);
        Assert.Same(container.GetService<X>(), container.GetRequiredService<Choosy>().X);
    }

    [Theory]
    [InlineData(ServiceLifetime.Scoped, false, "whole part")]
    [InlineData(ServiceLifetime.Transient, true, "whole part")]
    [InlineData(ServiceLifetime.Transient, false, "")]
    [InlineData(ServiceLifetime.Singleton, true, "")]
    public void AScopeDisposesWhatItOwnsNewestFirst(ServiceLifetime lifetime, bool captureTransients, string expected)
    {
        var disposed = new List<string>();
        var options = new ServiceContainerOptions { CaptureDisposableTransientServices = captureTransients };
        var container = Container(options, lifetime, typeof(Whole), typeof(Part));
        container.AddSingletonService<List<string>, List<string>>(disposed);
        var scope = container.CreateScope();
        scope.GetService<Whole>();

        scope.Dispose();

        Assert.Equal(expected, string.Join(' ', disposed));
        Assert.Throws<ObjectDisposedException>(() => scope.GetService<Whole>());
    }

    [Fact]
    public void TheLongestUsableConstructorWins()
    {
        Assert.NotNull(Container(typeof(Choosy), typeof(X), typeof(Y)).GetRequiredService<Choosy>().Y);
        Assert.Null(Container(typeof(Choosy), typeof(X)).GetRequiredService<Choosy>().Y);

        var lenient = Container(new() { AllowToInjectDefaults = true }, ServiceLifetime.Transient, typeof(Choosy));
        Assert.Null(lenient.GetRequiredService<Choosy>().X);
    }

    [Theory]
    [InlineData("are ambiguous:", typeof(Torn), typeof(X), typeof(Y), typeof(Z))]
    [InlineData("No constructor for type", typeof(Choosy))]
    [InlineData("A suitable constructor", typeof(IDisposable))]
    [InlineData("+Hen ->\nVantix.Core.Tests.ServiceResolutionTests+Egg ->\n", typeof(Hen), typeof(Egg))]
    public void AServiceThatCannotBeBuiltFailsEveryTime(string expected, params Type[] types)
    {
        var container = Container(types);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<InvalidOperationException>(() => container.GetService(types[0]));
            Assert.Contains(expected, error.Message.ReplaceLineEndings("\n"));
        }
    }

    [Fact]
    public void AConstructorsErrorArrivesUnwrapped() =>
        Assert.Throws<TimeoutException>(() => Container(typeof(Broken)).GetService<Broken>());
}
