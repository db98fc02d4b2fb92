using System.Xml;

namespace Facetra;

/// <summary>A record that <see cref="Storage"/> can keep as a whole XML document.</summary>
public interface IXmlDocumentSerializable
{
    void Serialize(XmlDocument document);
    void Deserialize(XmlDocument document);
}
