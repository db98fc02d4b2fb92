using System.Globalization;

namespace Jsonette;

/// <summary>Writes dates in universal time, to the second, and reads them as local time.</summary>
public sealed class JSONDateTimeConverter() : JSONCustomConverter(typeof(DateTime))
{
    public override object Serialize(object obj) => new Dictionary<string, object>
    {
        [TagKey] = Tag,
        ["iso"] = ((DateTime)obj).ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
    };

    public override object Deserialize(object obj) => DateTime.Parse((string)Member(obj, "iso"), CultureInfo.InvariantCulture);
}
