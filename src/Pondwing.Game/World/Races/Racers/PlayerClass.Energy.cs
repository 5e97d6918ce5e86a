using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

// The player's energy and boost.
public sealed partial class PlayerClass
{
    /// <summary>A boost factor above this is a fresh tap that has not been paid for.</summary>
    private const float UnpaidBoost = 5;
    private const float FullBoost = 2.5f;
    private const float BoostDecay = 1 / 64f;
    private const float BoostCostPercent = 20;
    private const float BoostCostExtra = 10;
    private const float FlameFadeRate = 2;
    private const float RedBarFall = 0.5f;

    /// <summary>Whether the out-of-energy panel has been shown.</summary>
    public bool ooeshow;

    /// <summary>The value of the red bar that trails the energy bar.</summary>
    public float redval = RaceDisplay.FullBar;

    public static float BoostCost => (AccessData.getMaxEn() * BoostCostPercent / 100) + BoostCostExtra;

    private static Slider? Bar(string name) => Stage.Find(name)?.Get<Slider>();

    /// <summary>Puts the player's energy on its bar, if the race has one, and gives the bar.</summary>
    private static Slider? ShowEnergy()
    {
        var bar = Bar(RaceDisplay.EnergyBar);
        bar?.Value = tournamentducksetting.CurrentRacers[0].en / AccessData.getMaxEn() * RaceDisplay.FullBar;
        return bar;
    }

    private void FillEnergy()
    {
        if (IsPlayer)
        {
            Values.en = AccessData.getMaxEn();
        }
    }

    private SceneObject? CarryFlame()
    {
        if (Stage.Find(raceui.BoostName) is not { } flame)
        {
            return null;
        }

        flame.Turned(0).Transform.Position = picture.Transform.Position;
        var sprite = flame.Child(RaceTemplates.BoostFlame).Require<SpriteRenderer>();
        sprite.Colour = sprite.Colour.WithAlpha(sprite.Colour.A - (FlameFadeRate * Clock.Delta));
        if (sprite.Colour.A <= 0)
        {
            flame.Destroy();
        }

        return flame;
    }

    /// <summary>Pays for the frame and for a fresh tap, and gives the frame's boost factor.</summary>
    private float SpendEnergy(float boost, SceneObject? flame)
    {
        var (duck, most) = (Values, AccessData.getMaxEn());
        duck.en -= Clock.Delta;
        if (boost > UnpaidBoost)
        {
            var cost = BoostCost;
            var canPay = duck.en > cost;
            (duck.en, boost) = canPay ? (duck.en - cost, FullBoost) : (duck.en, 1);
            Sound.Play(canPay ? Cue.Boost : Cue.Denied);
            if (!canPay)
            {
                flame?.Destroy();
            }
        }

        raceui.racespeedup = boost = MathF.Max(1, boost - (boost * BoostDecay));
        duck.en = MathF.Min(duck.en, most);
        if (ShowEnergy() is { } bar && Bar(RaceDisplay.TrailingBar) is { } red && red.Value > bar.Value)
        {
            red.Value = redval -= RedBarFall;
        }

        duck.en -= Clock.Delta;
        AccessData.setEn(duck.en);
        return boost;
    }

    private void Collapse()
    {
        Body.Velocity = Vector2.Zero;
        AccessData.setEn(Values.en = 0);
        Play(DuckSpriteAnimationControl.ActingList.stand);
        picture.Turned(-90);
        Preferences.SetString("tutolose", "true");

        // Once the race is over, stopping time would carry into the result screen and the town.
        if (!ooeshow && !Transition.isTransitioning)
        {
            ooeshow = true;
            Clock.Scale = 0;
            Stage.Require(RaceDisplay.EnergyPanel).Rectangle.AnchoredPosition = Vector2.Zero;
            Sound.Jingle(Cue.Lose);
        }
    }
}
