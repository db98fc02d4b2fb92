using Xunit;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>A theory whose every row runs in a <see cref="FreshProcess"/>. Rows hold numbers, texts, enums and types.</summary>
[XunitTestCaseDiscoverer("Facetra.TestKit.EngineTheoryDiscoverer", "Facetra.TestKit")]
public sealed class EngineTheoryAttribute : TheoryAttribute;
