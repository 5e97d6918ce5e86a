using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The talk before a race: shows the host and its two lines, and leads on to the duck selection or back.</summary>
public sealed class DialogNPCRead : Component
{
    private const int TownDigit = 4;
    private const int HostDigit = 9;

    /// <summary>The talk's entry in the text table: "area", the town's digit, "_npc", the host's digit.</summary>
    public static string xmltag = "area1_npc2";

    /// <summary>The resource path of the text table.</summary>
    public required string xmlfile;

    /// <summary>The town and host that the entry's id names, or null when it does not have that form.</summary>
    public static (int Town, int Host)? Speaker =>
        xmltag.Length > HostDigit && char.IsAsciiDigit(xmltag[TownDigit]) && char.IsAsciiDigit(xmltag[HostDigit])
            ? (xmltag[TownDigit] - '0', xmltag[HostDigit] - '0')
            : null;

    /// <summary>The resource path of a host's picture: a whole figure that stands on its pivot and faces left.</summary>
    public static string Portrait(int town, int host) => $"Town NPC/npc_map_{town}_{host}";

    public void go() => Transition.ToScene("UI Duck Select");

    public void back() => Transition.ToScene(raceres.town);

    protected override void OnStart()
    {
        XMLStringTable.Read(xmlfile);
        Show("xmltext", XMLStringTable.getLine(xmltag, 0) ?? "");
        Show("xmltext2", XMLStringTable.getLine(xmltag, 1) ?? "XML Not found");
        Show("Host Name", XMLStringTable.getID(xmltag)?.line.ElementAtOrDefault(2) ?? "");
        if (Speaker is var (town, host))
        {
            Stage.Find("NPC")?.Require<Image>().Sprite = Sprite.Load(Portrait(town, host));
        }
    }

    private static void Show(string label, string text) => Stage.Require(label).Require<Label>().Text = text;
}
