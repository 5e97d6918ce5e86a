/*
 * Checks the lookup of text lines by id and index in the static table that XMLStringTable.Parse
 * fills and getLine reads.
 */
using System.Xml;
using Pondwing.Game.Data;

namespace Pondwing.Tests.Data;

public sealed class TextTableTests : EngineTest
{
    private const string Table = """
        <string_table><texts>
          <text id="hi"><lines><line>one</line><line>two</line></lines></text>
          <text id="hi"><lines><line>shadowed</line></lines></text>
        </texts></string_table>
        """;

    /// <summary>
    /// An index past the last line gives null, but an unknown id gives a message; ids are matched
    /// by case, so "Hi" misses "hi".
    /// </summary>
    [Theory]
    [InlineData("hi", 0, "one")]
    [InlineData("hi", 1, "two")]
    [InlineData("hi", 2, null)]
    [InlineData("Hi", 0, "Hi Not Found in XML File.")]
    public void TheFirstEntryWithTheExactIdAnswers(string id, int line, string? text)
    {
        XMLStringTable.Parse(Table);
        XMLStringTable.Read(null);

        Assert.Equal(text, XMLStringTable.getLine(id, line));
    }

    [Theory]
    [InlineData("<string_table>")]
    [InlineData("""<!DOCTYPE string_table [<!ENTITY x SYSTEM "preferences.json">]><string_table>&x;</string_table>""")]
    public void ABadOrUnsafeDocumentLeavesNoTable(string xml)
    {
        XMLStringTable.Parse(Table);

        // A good table was loaded first, so the null below shows that a failed parse also drops
        // the earlier table.
        Assert.Throws<XmlException>(() => XMLStringTable.Parse(xml));
        Assert.Null(XMLStringTable.getLine("hi", 0));
    }
}
