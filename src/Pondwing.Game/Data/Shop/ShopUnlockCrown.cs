namespace Pondwing.Game.Data;

/// <summary>Takes its object out of the shop until the story has ended and the crown is on sale.</summary>
public sealed class ShopUnlockCrown : Component
{
    protected override void OnStart()
    {
        if (!StoryEnd.Reached)
        {
            Owner.Destroy();
        }
    }
}
