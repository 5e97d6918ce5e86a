using Pondwing.Game.Data;
using static Pondwing.Game.World.area_6_final_script;

namespace Pondwing.Game.World;

/// <summary>The goal of the older final race. Whoever reaches it first decides the race.</summary>
public sealed class a6_ending : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The body of a duck that has been hit slides on, and the boss flies on while the lose panel is being left.
        if (other.Owner.Name == Player && delayend == Running)
        {
            delayend = Over;
            Preferences.SetString(StoryEnd.Key, "yes");
            Stage.Load(FinalRaceScene.Ending);
        }
        else if (other.Owner.Name == Boss && delayend != Over)
        {
            ShowLosePanel();
        }
    }
}
