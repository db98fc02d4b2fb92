/*
 * Collects lines in order, with text and width under the same index, and keeps the totals used for
 * quads and measuring.
 */
namespace Vantix.Presentation;

/// <summary>A wrapped text: its lines, and the width of each.</summary>
public sealed class TextLabelInfo
{
    public List<string> String { get; } = [];
    public List<float> Length { get; } = [];
    public int TotalCount { get; private set; }
    public float MaxLength { get; private set; }

    public void Append(string str, float length)
    {
        // The first width counts even if negative, as negative spacing can make it.
        MaxLength = Length.Count == 0 ? length : Math.Max(MaxLength, length);
        TotalCount += str.Length;
        String.Add(str);
        Length.Add(length);
    }
}
