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

        // A number too large for a float reads as 0, as it does for a float field, not as an infinity.
        float Number(string key) => Member(obj, key) switch
        {
            double wide when double.IsFinite(wide) && !float.IsFinite((float)wide) => 0f,
            var number => Convert.ToSingle(number, CultureInfo.InvariantCulture),
        };
    }
}
