using Pondwing.Game.Data;
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The rival, the finish and the display of a race against the fire duck.</summary>
public static class FinalRaceDressing
{
    public const int DuckOrder = 10;

    private const int RivalOrder = 5;
    private const float RivalPipRise = -54;

    public static SceneObject FlyingRival(string name)
    {
        var rival = new SceneObject(name);
        Cinder.Picture(RivalOrder, rival).Scaled(0.65f).WithWingsSpread()
            .Acting(DuckSpriteAnimationControl.ActingList.flyLoop);
        return rival;
    }

    /// <summary>The finishing arch, and behind it the crown on its stand.</summary>
    public static void AddFinish(float x, float groundY)
    {
        const int order = LavaCourse.FixtureOrder;
        Pictures.Create("race/finish", order).At(x - 0.2f, groundY).Scaled(0.85f);
        Pictures.Create("race/finish_line", LavaCourse.RockOrder + 1).At(x, groundY);
        var stand = Pictures.Create("story/perch", order).At(x + 2.8f, groundY).Scaled(0.55f);
        Pictures.Create("story/glow", order - 1, stand).At(0, 3.7f).Scaled(1.2f).With(new Sway { Spin = 20 });
        Pictures.Create("story/crown", order, stand).At(0, 3).With(new Sway { Drift = new(0, 0.12f), Period = 2 });
    }

    public static void AddProgress(SceneObject canvas, Transform duck, Transform rival, float finishX)
    {
        var strip = RaceProgress.Build(canvas, duck.Position.X, finishX);
        strip.Pin(Alignment.TopLeft, 50, 40);
        // The fire duck keeps close to the duck, so his face hangs under the strip rather than behind the duck.
        strip.AddPip(rival, "Town NPC/npc_map_6_4", 84, RivalPipRise);
        strip.AddPip(duck, Icon.Duck.Path(), 68);
    }

    /// <summary>Names the keys, at the foot of the screen.</summary>
    public static SceneObject AddKeys(SceneObject canvas, bool spaceJumps)
    {
        var keys = canvas.Pill("Keys", spaceJumps ? 880 : 680, 104).Pin(Alignment.Bottom, 0, 14);
        ArrowKey(keys, Icon.Left).Pin(Alignment.Left, 40);
        ArrowKey(keys, Icon.Right).Pin(Alignment.Left, 126);
        keys.Caption("Run", "RUN", 120, 50, 26).Pin(Alignment.Left, 214, 3);
        keys.Caption("Jump", "JUMP", 150, 50, 26).Pin(Alignment.Right, 40, 3);
        ArrowKey(keys, Icon.Up).Pin(Alignment.Right, 200);
        if (spaceJumps)
        {
            keys.KeyCap("SPACE", 190).Pin(Alignment.Right, 286);
        }

        return keys;
    }

    private static SceneObject ArrowKey(SceneObject parent, Icon arrow)
    {
        var key = parent.KeyCap("");
        key.Symbol(arrow, 48).At(0, 7);
        return key;
    }
}
