using Pondwing.Game.World;

namespace Pondwing.Tools.Bots;

/// <summary>Jumps for the middle of each ledge, and waits before a fireball that it would meet.</summary>
public sealed class FinalRaceBot() : PlatformBot(FinalRaceScene.RunSpeed)
{
    private const float JumpLength = 4.7f;
    private const float AirSeconds = 0.96f;
    private const float JumpWobble = 0.7f;
    private const float TimingWobble = 0.4f;
    private const float LandingMargin = 1.1f;
    private const float BeforeRise = 1.8f;

    /// <summary>How far before a fireball the duck stops, on firm ground and before a gap.</summary>
    private const float GroundDistance = 1.7f, GapDistance = 2.9f;

    /// <summary>When in its cycle a fireball is at the height of a running and of a jumping duck.</summary>
    private const float GroundDanger = 1.86f, GapDanger = 1.58f;

    /// <summary>How far from that moment the duck must pass.</summary>
    private const float Clearance = 0.5f;

    private readonly FinalRaceDuck duck = Stage.FindComponent<FinalRaceDuck>()!;
    private readonly Queue<Podobo> fireballs =
        new(Stage.FindComponents<Podobo>().OrderBy(ball => ball.Transform.Position.X));
    private int ledge;
    private float? takeOff;
    private float lastJump;
    private float misjudgement;

    protected override bool Steer()
    {
        var x = Ahead(duck.Transform.Position.X);
        if (!duck.started || MustWait(x))
        {
            return false;
        }

        if (ledge + 1 < FinalRaceLevel.Ledges.Count && x >= (takeOff ??= ChooseTakeOff())
            && Clock.Time > lastJump + AirSeconds)
        {
            Hand.Tap(Key.Space);
            (ledge, takeOff, lastJump) = (ledge + 1, null, Clock.Time);
        }
        else if (!Hand.IsBusy && duck.rb.Velocity.Length() < 0.01f && x > duck.Transform.Position.X + 0.9f)
        {
            // Running on the spot: a rise is in the way.
            Hand.Tap(Key.Space);
        }

        return true;
    }

    private float ChooseTakeOff()
    {
        var (from, to) = (FinalRaceLevel.Ledges[ledge], FinalRaceLevel.Ledges[ledge + 1]);
        var reach = JumpLength - ((to.Top - from.Top) / 2);
        var ideal = from.Right == to.Left ? to.Left - BeforeRise
            : MathF.Min(from.Right - 0.2f, to.Left + LandingMargin - reach);
        return ideal + Wobble(JumpWobble);
    }

    private bool MustWait(float x)
    {
        if (!fireballs.TryPeek(out var fireball))
        {
            return false;
        }

        var distance = fireball.startPos.X - x;
        var isOverGround =
            FinalRaceLevel.Ledges.Any(rock => MathF.Abs(rock.Middle - fireball.startPos.X) < rock.Width / 2);
        if (distance > (isOverGround ? GroundDistance : GapDistance))
        {
            return false;
        }

        var arrival = Clock.Time - fireball.CycleStart + Reaction.Seconds + (distance / duck.speed) + misjudgement;
        var sinceDanger = Scalar.Wrap(arrival - (isOverGround ? GroundDanger : GapDanger), Podobo.CycleSeconds);
        if (sinceDanger is < Clearance or > Podobo.CycleSeconds - Clearance)
        {
            return true;
        }

        fireballs.Dequeue();
        misjudgement = Wobble(TimingWobble);
        return false;
    }
}
