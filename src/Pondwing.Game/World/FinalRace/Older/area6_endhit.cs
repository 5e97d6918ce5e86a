namespace Pondwing.Game.World;

/// <summary>A trigger that starts the story's final race when the duck's body enters it.</summary>
public sealed class area6_endhit : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == area_6_final_script.Player)
        {
            Log.Info("Finish");
            Stage.Load(FinalRaceScene.Name);
        }
    }
}
