using System.Globalization;

namespace Jsonette;

/// <summary>A keyframe, without a tag. The format has weights; our curves have none, so they are written as zero.</summary>
public sealed class JSONKeyFrameConverter() : JSONCustomConverter(typeof(Keyframe))
{
    public override object Serialize(object obj)
    {
        var key = (Keyframe)obj;
        return new Dictionary<string, object>
        {
            ["inTangent"] = key.InSlope,
            ["outTangent"] = key.OutSlope,
            ["inWeight"] = 0f,
            ["outWeight"] = 0f,
            ["weightedMode"] = (short)0,
            ["time"] = key.Time,
            ["value"] = key.Value,
        };
    }

    public override object Deserialize(object obj)
    {
        return new Keyframe(Number("time"), Number("value"), Number("inTangent"), Number("outTangent"));

        float Number(string key) => Convert.ToSingle(Member(obj, key), CultureInfo.InvariantCulture);
    }
}
