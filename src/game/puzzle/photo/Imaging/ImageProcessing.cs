/*
 * Filters a picture by letting each kernel cell add a shifted, weighted copy of a source row to an
 * output row, so the inner loop works on whole rows with SIMD. The edge map and the filtered
 * texture share this loop, then the same scale, offset and clamp. Results are smaller than the
 * source, so an index into one does not fit the other.
 */
namespace Facetra;

/// <summary>Convolution. A result lacks the margin in which the kernel would reach over the picture's edge.</summary>
public static class ImageProcessing
{
    /// <summary>The pixels that a kernel takes from a picture's width, and from its height.</summary>
    public static int MarginOf(float[,] kernel) => (kernel.GetLength(1) - 1) / 2 * 2;

    /// <summary>The edge map: the convolved grey picture, from 0 to 1.</summary>
    public static float[] CalculateConvolutionMatrix(TriangulationData data)
    {
        var map = Convolve(Array.ConvertAll(data.Colors, Grey), data.Width, data.Height, data.Matrix);
        // The clamp to 0–255 runs before the division, which keeps the map within 0 to 1; a
        // negative level becomes 0.
        foreach (ref var value in map.AsSpan()) value = Level(value, data.Factor, data.Bias) / byte.MaxValue;
        return map;
    }

    public static Texture2D ConvolutionFilter(
        Texture2D texture, float[,] kernel, float factor = 1f, int bias = 0, bool grayscale = false)
    {
        var (red, green, blue) = (Filter(pixel => pixel.R), Filter(pixel => pixel.G), Filter(pixel => pixel.B));
        var result = new Texture2D(texture.Width - MarginOf(kernel), texture.Height - MarginOf(kernel));
        for (var i = 0; i < red.Length; i++) result.Pixels[i] = new(red[i], green[i], blue[i]);
        result.Apply();
        return result;

        byte[] Filter(Converter<Color32, float> channel)
        {
            // With grayscale set, the channel is ignored and all three planes come out equal.
            var plane = Array.ConvertAll(texture.Pixels, grayscale ? Grey : channel);
            var sums = Convolve(plane, texture.Width, texture.Height, kernel);
            return Array.ConvertAll(sums, sum => (byte)Level(sum, factor, bias));
        }
    }

    /// <summary>Not the usual luma: here blue weighs more than red.</summary>
    static float Grey(Color32 pixel) => (int)(pixel.R * 0.11f + pixel.G * 0.59f + pixel.B * 0.30f);

    static float Level(float sum, float factor, int bias) => Math.Clamp(sum * factor + bias, 0f, byte.MaxValue);

    static float[] Convolve(float[] plane, int width, int height, float[,] kernel)
    {
        // A 3 by 3 kernel gives 2, so an 8 by 6 picture yields 6 by 4 sums. Only the column count
        // is read, so the kernel needs at least as many rows.
        var margin = MarginOf(kernel);
        var rowLength = width - margin;
        var sums = new float[rowLength * (height - margin)];
        for (var y = 0; y < height - margin; y++)
        {
            var line = sums.AsSpan(y * rowLength, rowLength);
            for (var row = 0; row <= margin; row++)
                for (var column = 0; column <= margin; column++)
                    AddWeighted(plane.AsSpan((y + row) * width + column), kernel[row, column], line);
        }
        return sums;
    }

    static void AddWeighted(ReadOnlySpan<float> values, float weight, Span<float> sums)
    {
        var i = 0;
        // The values may run on past the row; only as many as there are sums are used. The second
        // loop adds the few left over when the length is no multiple of the vector size.
        for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(sums[i..]) + new Vector<float>(values[i..]) * weight).CopyTo(sums[i..]);
        for (; i < sums.Length; i++) sums[i] += values[i] * weight;
    }
}
