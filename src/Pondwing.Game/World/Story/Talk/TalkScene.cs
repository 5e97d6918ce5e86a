/*
 * Sets up the talk before a race for one DialogNPCRead to run. Build draws the speaker's area in
 * the world, then lays the host, empty texts and buttons over it on a canvas. The component fills
 * these in when it starts and finds them by name, so the names given here must match those it asks
 * for.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>A race's host, out in its own area, with a speech bubble.</summary>
public sealed class TalkScene : IScene
{
    public const string Name = "UI Talk with NPC_Remaster";

    private const float GroundY = -3.3f;
    private const float HostX = 560;
    private const float HostFeet = -380;

    public void Build()
    {
        // An entry id that names no speaker gives town 1, and the host's picture then stays unset.
        var theme = AreaTheme.OfTown(DialogNPCRead.Speaker?.Town ?? 1);
        Camera.Create(StoryPage.HalfHeight);
        Sound.Music(theme.Tune);
        Scenery.Backdrop(theme, GroundY).SunPlace = new Vector2(7.4f, 3.6f);
        Scenery.Props(theme, GroundY, largest: PropSize.Medium).Spacing = 2.2f;
        Scenery.Ground(theme, GroundY);
        // The host stands on the canvas but its shadow lies in the world, so pixels are turned
        // into units: 560 becomes 5.6.
        Pictures.Create("towns/shadow").At(HostX / Sprite.UnitPixels, HostFeet / Sprite.UnitPixels).Scaled(1.5f);

        var canvas = Widgets.Overlay();
        var talk = canvas.Add(new DialogNPCRead { xmlfile = "texts/hosts" });
        var host = canvas.Group("NPC", 560, 740).With(new Image { KeepAspect = true, TakesPointer = false });
        host.Rectangle.Pivot = new Vector2(0.5f, 0);
        host.At(HostX, HostFeet - 10).With(new Sway { Pulse = new Vector2(-0.008f, 0.014f), Period = 2.2f });

        var panel = canvas.Panel("Talk", 1100, 580).At(-330, 130);
        panel.Heading("Host Name", "", 720);
        panel.Text("xmltext", "", 980, 170, 31).At(0, 100);
        panel.Text("xmltext2", "", 980, 170, 31).At(0, -100);
        panel.Button("Back", "BACK", Tone.Orange, talk.back).AtFoot(-210);
        panel.Button("Race", "RACE!", Tone.Green, talk.go, width: 340, icon: Icon.Flag).AtFoot(210);
    }
}
