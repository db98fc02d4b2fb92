using Xunit;
using Xunit.Sdk;

namespace Facetra.TestKit;

/// <summary>A fact that runs in a <see cref="TestProcess"/>, with its class, and so has all statics to itself.</summary>
[XunitTestCaseDiscoverer("Facetra.TestKit.EngineFactDiscoverer", "Facetra.TestKit")]
public sealed class EngineFactAttribute : FactAttribute;
