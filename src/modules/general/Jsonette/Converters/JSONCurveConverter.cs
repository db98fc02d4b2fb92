/*
 * Writes a curve as a tagged dictionary with its keyframes under "keys", and rebuilds it from that
 * member.
 */
namespace Jsonette;

/// <summary>A curve as the list of its keyframes.</summary>
public sealed class JSONCurveConverter() : JSONCustomConverter(typeof(Curve))
{
    readonly JSONKeyFrameConverter keyframes = new();

    public override object Serialize(object obj) =>
        new Dictionary<string, object> { [TagKey] = Tag, ["keys"] = ((Curve)obj).Keys.ToArray() };

    /// <summary>
    /// An element may already be a Keyframe; any other goes through the keyframe converter.
    /// </summary>
    public override object Deserialize(object obj) =>
        new Curve([.. ((object[])Member(obj, "keys")).Select(key => key as Keyframe? ?? (Keyframe)keyframes.Deserialize(key))]);
}
