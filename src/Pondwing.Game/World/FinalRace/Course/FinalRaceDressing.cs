using Pondwing.Game.Data;
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The rival, the finish and the progress strip of a race against the fire duck.</summary>
public static class FinalRaceDressing
{
    public const int DuckOrder = 10;

    private const int RivalOrder = 5;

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
        strip.Pin(Alignment.Top, 0, 40);
        strip.AddPip(rival, "story/flame", 60);
        strip.AddPip(duck, Icon.Duck.Path(), 68);
    }

    /// <summary>A key of the keyboard with an arrow on it.</summary>
    public static SceneObject ArrowKey(this SceneObject parent, Icon arrow)
    {
        var key = parent.KeyCap("");
        key.Symbol(arrow, 48).At(0, 7);
        return key;
    }
}
