using Xunit;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>
/// A theory whose every row runs in a <see cref="TestProcess"/>. Rows hold numbers, texts, enums, types and arrays of them.
/// </summary>
[XunitTestCaseDiscoverer("Facetra.TestKit.EngineTheoryDiscoverer", "Facetra.TestKit")]
public sealed class EngineTheoryAttribute : TheoryAttribute;
