using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>Makes an <see cref="IsolatedTestCase"/> of each row of a theory.</summary>
public sealed class EngineTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method, row)];
}
