using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>Plays a jingle when it starts.</summary>
public sealed class Fanfare(Cue cue) : Component
{
    protected override void OnStart() => Sound.Jingle(cue);
}
