using System.Xml;
using System.Xml.Linq;

namespace Facetra.Baker.Svg;

/// <summary>Finds the way through an SVG document.</summary>
static class SvgTree
{
    const int MaxNesting = 32;

    /// <summary>Reads an element, unless it has an attribute that is refused. An error is given the element's line.</summary>
    public static void Visit(this XElement element, int depth, string[] unsupported, Action read)
    {
        try
        {
            if (depth > MaxNesting) throw new BakeException("A <use> refers to itself.");
            if (Array.Find(unsupported, name => element.Attribute(name) is not null) is { } refused)
                throw new BakeException($"The attribute {refused} is not supported.");
            read();
        }
        catch (BakeException error)
        {
            var position = (IXmlLineInfo)element;
            throw new XmlException(error.Message, error, position.LineNumber, position.LinePosition);
        }
    }

    public static XElement UseTarget(this XElement use) =>
        use.Follow(use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value);

    /// <summary>The element of the same document that "#id" stands for.</summary>
    public static XElement Follow(this XElement from, string? link) =>
        from.AncestorsAndSelf().Last().Descendants().FirstOrDefault(element => $"#{element.Text("id")}" == link)
            ?? throw new BakeException($"href=\"{link}\" leads nowhere.");
}
