namespace Pondwing.Game.Data;

/// <summary>
/// How a duck holds itself at one moment, as departures from standing still and facing right. Angles are in degrees
/// and distances in world units.
/// </summary>
/// <param name="X">Moves the whole duck forward.</param>
/// <param name="Y">Moves the whole duck up.</param>
/// <param name="Tilt">Tips the whole duck back.</param>
/// <param name="Stretch">Makes it taller and thinner by this fraction, about its feet; negative squashes.</param>
/// <param name="Lean">Tips the body forward over the legs.</param>
/// <param name="Crouch">Lowers the body onto the legs.</param>
/// <param name="Head">Tips the head back.</param>
/// <param name="Jaw">Opens the bill.</param>
/// <param name="Wing">Raises the near wing; beyond 90 it points forward.</param>
/// <param name="FarWing">Raises the far wing.</param>
/// <param name="Reach">Lengthens both wings by this fraction.</param>
/// <param name="Leg">Swings the near leg forward.</param>
/// <param name="FarLeg">Swings the far leg forward.</param>
/// <param name="Hat">Tips the hat or hair back, as it lags behind the head.</param>
internal readonly record struct DuckPose(
    float X = 0,
    float Y = 0,
    float Tilt = 0,
    float Stretch = 0,
    float Lean = 0,
    float Crouch = 0,
    float Head = 0,
    float Jaw = 0,
    float Wing = 0,
    float FarWing = 0,
    float Reach = 0,
    float Leg = 0,
    float FarLeg = 0,
    float Hat = 0);
