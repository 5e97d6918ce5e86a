namespace Pondwing.Game.World;

/// <summary>A trigger on a track that does something to the racers that pass through it.</summary>
public abstract class TrackZone : Component
{
    protected abstract void Enter(PlayerClass racer);

    protected virtual void Leave(PlayerClass racer) { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (PlayerClass.Of(other) is { } racer)
        {
            Enter(racer);
        }
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (PlayerClass.Of(other) is { } racer)
        {
            Leave(racer);
        }
    }
}
