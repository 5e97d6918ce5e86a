using Velk;

namespace Pondwing.Game.Shell;

/// <summary>The web-portal edition's splash: it waits, then changes to the main menu.</summary>
public sealed class BrainyardSplash : Component
{
    private const float ShownSeconds = 3;

    protected override void OnStart() => Delayer.DoAfterDelay(ShownSeconds, () =>
    {
        if (this.IsAlive())
        {
            Transition.ToScene(MainMenuScene.Name);
        }
    });
}
