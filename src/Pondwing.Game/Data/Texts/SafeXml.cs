using System.Xml;
using System.Xml.Linq;

namespace Pondwing.Game.Data;

/// <summary>Parses XML with document types and outside entities off, so a file can name no other file.</summary>
public static class SafeXml
{
    /// <summary>The document's root element.</summary>
    /// <exception cref="XmlException">It is malformed, or has a document type.</exception>
    public static XElement Parse(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        return XElement.Load(reader);
    }
}
