namespace Pondwing.Game.Minigames.Climb1;

/// <summary>The hatch at a ladder's top: while the duck is in it, floors do not stop the duck.</summary>
public class EndLadderBar : Component
{
    /// <summary>The duck, tagged as the player, with its collider and its controller, looked up as the bar starts.</summary>
    public SceneObject? player;

    /// <inheritdoc cref="player"/>
    public Collider? col;

    /// <inheritdoc cref="player"/>
    public PlayerController? controller;

    protected override void OnStart() => LookUp();

    protected override void OnTriggerEnter(Collider other) => Admit(other, true);

    protected override void OnTriggerExit(Collider other) => Admit(other, false);

    protected virtual void SetInside(Collider duck, bool isInside) => duck.IsTrigger = isInside;

    protected void LookUp()
    {
        player = Stage.FindTagged(SetNames.PlayerTag).FirstOrDefault();
        (col, controller) = (player?.Get<Collider>(), player?.Get<PlayerController>());
    }

    protected void Admit(Collider other, bool isInside)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            SetInside(other, isInside);
        }
    }
}
