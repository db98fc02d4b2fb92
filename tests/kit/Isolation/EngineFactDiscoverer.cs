/*
 * Routes facts marked with EngineFactAttribute to a child process.
 */
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>Makes an <see cref="IsolatedTestCase"/> of a fact.</summary>
public sealed class EngineFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    /// <summary>
    /// The base class calls this only for methods without parameters, so no row is passed.
    /// </summary>
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, options, method);
}
