using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>Loses the older final race when the duck touches it.</summary>
public sealed class area6_deathhit : PlayerContact
{
    private const float SecondsToPanel = 1;

    /// <summary>Whether the object turns its top to where it flies.</summary>
    public bool rotation;

    /// <summary>What the lose panel is to tell of a duck that touched it.</summary>
    public Defeat defeat = Defeat.Lava;

    protected override void Touched()
    {
        // Time runs again while the lose panel is being left, and that must not bring the panel back.
        if (area_6_final_script.delayend == area_6_final_script.Over)
        {
            return;
        }

        var picture = Stage.Require(area_6_final_script.Picture);
        if (area_6_final_script.delayend == area_6_final_script.Running)
        {
            FinalRaceEffects.Ouch(picture.Transform.Position.XY);
            area_6_final_script.defeat = defeat;
        }

        Log.Info("Dead Dead Dead Dead Dead Dead Dead Dead");
        area_6_final_script.delayend = SecondsToPanel;
        setPlay(picture, ActingList.fall, 1);
    }

    protected override void OnFrame()
    {
        if (rotation && Owner.Get<Body>() is { } body)
        {
            Transform.LocalAngles = Transform.LocalAngles with { Z = body.Velocity.Heading() - 90 };
        }
    }
}
