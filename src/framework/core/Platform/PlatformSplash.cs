/*
 * Describes a splash slot by values fixed at construction, leaving only the texture to be assigned
 * later. The property name and target device are merely carried for callers, while size and
 * orientation also shape the label.
 */
namespace Modules.Vantix.Utilities;

/// <summary>One of a platform's slots for a splash image.</summary>
public class PlatformSplash(
    string serializedPropertyName, string? description, int width, int height, int targetDevice,
    PlatformSplashOrientation orientation)
{
    /// <summary>
    /// For slots without a set size: the zeros make HasFixedSize false and keep the size out of the
    /// label.
    /// </summary>
    public PlatformSplash(
        string serializedPropertyName, string? description, int targetDevice, PlatformSplashOrientation orientation)
        : this(serializedPropertyName, description, 0, 0, targetDevice, orientation) { }

    public string SerializedPropertyName => serializedPropertyName;
    public string? Description => description;
    public int Width => width;
    public int Height => height;
    public int TargetDevice => targetDevice;
    public PlatformSplashOrientation Orientation => orientation;
    public Texture2D? Texture { get; set; }
    /// <summary>
    /// Both sides must be positive, so 1080 by 0 does not count as fixed.
    /// </summary>
    public bool HasFixedSize => width > 0 && height > 0;

    /// <summary>A label such as "Phone (1080x1920, Portrait)".</summary>
    public override string ToString()
    {
        List<string> details = [];
        if (HasFixedSize) details.Add($"{width}x{height}");
        // Universal is left out as it restricts nothing: "Phone" at 1080 by 1920 gives "Phone
        // (1080x1920)".
        if (orientation != PlatformSplashOrientation.Universal) details.Add(orientation.ToString());

        // Without a description the label starts at the bracket, as in "(Portrait)".
        var caption = string.IsNullOrWhiteSpace(description) ? "" : description + " ";
        return details.Count > 0 ? $"{caption}({string.Join(", ", details)})" : caption;
    }
}
