namespace Pondwing.Game.Minigames.Climbing;

/// <summary>Picks its object's picture and place anew in every clone, to vary repeated scenery.</summary>
/// <param name="stray">How far to either side of its parent the picture may stand.</param>
public sealed class RandomPicture(Sprite[] choices, float stray) : Component
{
    protected override void OnCreate()
    {
        Owner.Require<SpriteRenderer>().Sprite = Rng.Pick(choices);
        Transform.SetLocalPosX(Rng.Range(-stray, stray));
    }
}
