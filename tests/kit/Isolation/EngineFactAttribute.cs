using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>A fact that runs in a <see cref="FreshProcess"/>, with its class, and so has all statics to itself.</summary>
[XunitTestCaseDiscoverer("Facetra.TestKit.EngineFactDiscoverer", "Facetra.TestKit")]
public sealed class EngineFactAttribute : FactAttribute;

public sealed class EngineFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, options, method);
}
