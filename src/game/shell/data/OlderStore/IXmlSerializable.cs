using System.Xml;

namespace Facetra;

/// <summary>A record that <see cref="Storage"/> can keep as streamed XML.</summary>
public interface IXmlSerializable
{
    void Serialize(XmlWriter writer);
    void Deserialize(XmlReader reader, int version);
}
