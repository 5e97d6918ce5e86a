namespace Pondwing.Game.World;

/// <summary>Sets a countdown board going as soon as it has been made.</summary>
public sealed class StartingCountdown : Component
{
    public const string Template = "tounament prf/countDown_start_obj";

    public static SceneObject Build() => Countdown.Build().With(new StartingCountdown());

    protected override void OnStart() => Owner.Require<Countdown>().Animate();
}
