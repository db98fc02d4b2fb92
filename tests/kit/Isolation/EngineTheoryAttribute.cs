using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>A theory whose every row runs in a <see cref="FreshProcess"/>. Rows hold numbers, texts, enums and types.</summary>
[XunitTestCaseDiscoverer("Facetra.TestKit.EngineTheoryDiscoverer", "Facetra.TestKit")]
public sealed class EngineTheoryAttribute : TheoryAttribute;

public sealed class EngineTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, options, method, row)];
}
