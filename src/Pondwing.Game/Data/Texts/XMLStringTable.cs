using System.Xml.Linq;

namespace Pondwing.Game.Data;

/// <summary>Reads the game's longer texts from XML tables. One table is current at a time: the last one read.</summary>
public static class XMLStringTable
{
    /// <summary>The current table.</summary>
    public static StringTable? rawdata;

    /// <summary>Makes the table at a resource path current. Without such a resource nothing changes.</summary>
    public static void Read(string? resource)
    {
        if (resource is not null && Assets.LoadText(resource) is { } xml)
        {
            Parse(xml);
        }
    }

    /// <summary>Makes a document current; one of another shape leaves no table current.</summary>
    /// <exception cref="System.Xml.XmlException">It is malformed, or has a document type.</exception>
    public static void Parse(string xml)
    {
        rawdata = null;
        XElement root = SafeXml.Parse(xml);
        if (root.Name == "string_table")
        {
            rawdata = new StringTable([.. root.Elements("texts").Elements("text").Select(ReadEntry)]);
        }
    }

    /// <summary>
    /// A line of an entry, or a notice that there is no such entry; null without a table or that line.
    /// </summary>
    public static string? getLine(string id, int line)
    {
        if (rawdata is null)
        {
            return null;
        }

        return getID(id) is { } entry ? entry.line.ElementAtOrDefault(line) : id + " Not Found in XML File.";
    }

    /// <summary>The first entry with exactly this id.</summary>
    public static xText? getID(string id) => rawdata?.text.FirstOrDefault(entry => entry.id == id);

    /// <summary>A hook for listing a table's ids while writing it. It does nothing.</summary>
    public static void LogAllID() { }

    private static xText ReadEntry(XElement text) =>
        new((string?)text.Attribute("id"), [.. text.Elements("lines").Elements("line").Select(line => line.Value)]);

    /// <summary>A table's entries in document order.</summary>
    public sealed record StringTable(xText[] text);

    /// <summary>An entry: its id and its lines.</summary>
    public sealed record xText(string? id, string[] line);
}
