using System.Globalization;

namespace Facetra.Tests;

/// <summary>The seed of the endurance tests. <c>FACETRA_ROUND=7 ./test.sh</c> plays other games.</summary>
static class Round
{
    public static int Number { get; } =
        int.Parse(Environment.GetEnvironmentVariable("FACETRA_ROUND") ?? "0", CultureInfo.InvariantCulture);
}
