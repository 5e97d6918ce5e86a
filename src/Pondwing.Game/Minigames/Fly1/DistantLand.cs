using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Lets its backdrop feel little of the climb, so that the peaks sink over a whole run.</summary>
public sealed class DistantLand : Component
{
    private const float ClimbFelt = 0.06f;

    protected override void OnAfterFrame() =>
        Owner.Require<Backdrop>().Travel = new Vector2(0, Camera.Main!.Transform.Position.Y * (ClimbFelt - 1));
}
