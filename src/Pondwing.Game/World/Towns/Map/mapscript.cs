using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Locks the towns on the world map that the player has not reached.</summary>
public sealed class mapscript : Component
{
    /// <summary>The fairground is not on the map.</summary>
    public const int Towns = 6;

    public const string Lock = "lock";

    private const float LockRise = 12;
    private const float LockScale = 3;

    private static readonly Colour Shade = new(0.3f, 0.3f, 0.3f);

    /// <summary>Treats every town as reached.</summary>
    public bool mapbypass;

    /// <summary>A record of the taps on the left and on the right.</summary>
    public string crack = "";

    /// <summary>The name of a town's place on the map, which holds its button.</summary>
    public static string Place(int town) => $"B Planet 0{town}";

    public static string Link(int town) => $"Town 0{town}";

    public void l() => crack += "L";

    public void r() => crack += "R";

    protected override void OnStart()
    {
        var padlock = Stage.Require(Lock);
        for (var town = 1; town <= Towns; town++)
        {
            if (mapbypass || Preferences.HasKey(TownProgress.OnMap(town)))
            {
                continue;
            }

            padlock.Clone(Stage.Require(Place(town))).Scaled(LockScale).Rectangle.AnchoredPosition = new(0, LockRise);
            var link = Stage.Require(Link(town));
            link.Require<Image>().Colour = Shade;
            link.Label().Text = "???";
            link.Require<Button>().Remove();
            link.Require<ButtonSwell>().Remove();
        }
    }
}
