namespace Vantix.Json;

/// <summary>Keeps hostile input, or a tree that holds itself, from overflowing the stack.</summary>
static class JsonDepth
{
    const int Limit = 512;

    /// <summary>The depth of the children of a container that lies at <paramref name="depth"/>.</summary>
    public static int Enter(int depth) =>
        depth < Limit ? depth + 1 : throw new FormatException($"The JSON is nested more than {Limit} levels deep.");
}
