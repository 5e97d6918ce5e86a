using Pondwing.Game.Data;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    private const float SlideKept = 0.95f;
    private const float SlowestSlide = 0.01f;
    private const float FarPace = 0.5f;
    private const float VeryFarPace = 0.25f;
    private const float EndMargin = 0.35f;

    /// <summary>Degrees a second. Every component of the town adds its own.</summary>
    private const float TurbineSpeed = 2;

    /// <summary>How far the town slides on by itself, in units a frame.</summary>
    public static float slide;

    private static Transform LeftEnd => Stage.Require(TownObjects.LeftEnd).Transform;

    private static Transform RightEnd => Stage.Require(TownObjects.RightEnd).Transform;

    protected override void OnFrame()
    {
        Stage.Find(TownObjects.Turbine)?.Transform.Turn(TurbineSpeed * Clock.Delta);
        if (Owner == front)
        {
            RunWalkthrough();
            coinText.Show(CoinSystem.balance());
        }

        if (lockY)
        {
            Scroll();
        }
        else if (!MovesTown)
        {
            KeepInTown();
        }
    }

    private static float WorldX(string name) => Stage.Require(name).Transform.Position.X;

    private void KeepInTown()
    {
        var x = Target.LocalPosition.X;
        var held = Math.Clamp(x, LeftEnd.LocalPosition.X + EndMargin, RightEnd.LocalPosition.X - EndMargin);
        if (held != x)
        {
            Target.SetLocalPosX(held);
        }
    }

    private void Scroll()
    {
        var x = Target.Position.X;
        if (MathF.Abs(slide) > SlowestSlide)
        {
            slide *= SlideKept;
            x += slide;
        }

        // The limits are applied to where the slide would lead, so that no frame shows what lies beyond an end; only the
        // walkthrough looks a little past the left one.
        var most = Target.Position.X - (LeftEnd.Position.X - WorldX(TownObjects.ViewTopLeft))
            + (IsInWalkthrough ? WalkthroughRoom : 0);
        var least = Target.Position.X - (RightEnd.Position.X - WorldX(TownObjects.ViewBottomRight));
        if (MovesTown && (x > most || x < least))
        {
            (x, slide) = (x < least ? least : most, 0);
        }

        if (Target.Position.XY != new Vector2(x, y))
        {
            Target.SetPos(new Vector2(x, y));
        }

        Stage.Require(TownObjects.Far).Transform.SetPosX(x * FarPace);
        Stage.Require(TownObjects.VeryFar).Transform.SetPosX(x * VeryFarPace);
    }
}
