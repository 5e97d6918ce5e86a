using Pondwing.Game.Data;
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// Carried by everything in a town that can be dragged or tapped. A drag moves <see cref="target"/>, which is the whole
/// town unless the object is a duck; a tap acts by the object's name. The one on the front layer also runs the town.
/// </summary>
public sealed partial class ScrollByPointer : Component
{
    private const float TestCoins = 9000;

    /// <summary>The number of the last town that started.</summary>
    public static int currenttown;

    /// <summary>Whether the race or tournament under way was entered by a tap in a town.</summary>
    public static bool comefromtown;

    /// <summary>Where the front layer stood when the town was left, to be put back there on return.</summary>
    public static Vector3 townposition;

    /// <summary>What a drag moves; the component's own object when none is set.</summary>
    public SceneObject? target;

    /// <summary>Set on the front layer, which keeps its height, slides on and stops at the town's ends.</summary>
    public bool lockY;

    /// <summary>The id of the talk that comes before this object's race.</summary>
    public string npcxml = "";

    /// <summary>What one portion costs, on the object that sells food.</summary>
    public int price;

    /// <summary>For trying a town out: fills the wallet when the town starts.</summary>
    public bool cashflow;

    private SceneObject front = null!;
    private Label coinText = null!;
    private float y;

    private Transform Target => (target ?? Owner).Transform;

    private bool MovesTown => Target == front.Transform;

    protected override void OnStart()
    {
        front = Stage.Require(TownObjects.Front);
        y = Transform.Position.Y;
        if (cashflow)
        {
            Preferences.SetFloat(CoinSystem.BalanceKey, TestCoins);
        }

        if (Owner == front)
        {
            StartTown();
        }
    }

    /// <summary>Takes an object out of every look-up at once: a destroyed one is found until the frame ends.</summary>
    private static void Demolish(string name) => Stage.Find(name)?.Inactive().Destroy();

    private static void SettleVolcano()
    {
        var isOpen = Preferences.HasKey(TownProgress.CaveOpened);
        Demolish(isOpen ? TownObjects.Box : TownObjects.FinalRace);
        Demolish(isOpen ? TownObjects.SealedCave : TownObjects.OpenCave);
        if (!StoryEnd.Reached)
        {
            Demolish(TownObjects.Trainer);
        }
    }

    private void StartTown()
    {
        currenttown = TownProgress.Town;
        Stage.Require(TownObjects.Food).Tag = FoodTag;
        StartWalkthrough();
        DuckManagement.selectSaveIndex = tournamentMultiduck.NoDuckPicked;
        Stage.Require(TownObjects.KeyPanel).Scaled(0);
        if (currenttown == (int)Area.Volcano)
        {
            SettleVolcano();
        }

        if (Preferences.GetString(TownProgress.LastTown, Stage.SceneName) != Stage.SceneName)
        {
            townposition = Vector3.Zero;
        }

        Transform.LocalPosition = townposition;
        (fdcount, slide) = (0, 0);
        Clock.FrameRate = 60;
        Preferences.SetString(TownProgress.LastTown, Stage.SceneName);

        // A won tournament leads to the map without passing the town's map button.
        maplinkto.backTo = Stage.SceneName;
        coinText = Stage.Require(TownObjects.Coins).Child("Text").Require<Label>();
        coinText.Show(CoinSystem.balance());
    }
}
