/*
 * Runs one endless routine from the start: a cheer, then confetti and stars every 0.7 seconds, all
 * in the left half of the view.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>A cheering crowd, and confetti and stars for as long as the champions care to stay.</summary>
public sealed class Celebration : Component
{
    private const float BurstSeconds = 0.7f;
    private const int LoudBursts = 5;

    protected override void OnStart() => StartRoutine(Celebrate());

    private static IEnumerator<Wait> Celebrate()
    {
        Sound.Play(Cue.Cheer);
        for (var burst = 0; ; burst++)
        {
            yield return Wait.Seconds(BurstSeconds);
            // Even bursts go to the far left and odd ones nearer the middle.
            Effects.Confetti(
                new Vector2(burst % 2 == 0 ? Rng.Range(-9f, -6f) : Rng.Range(-3f, 0f), Rng.Range(-3f, 0f)));
            Effects.Stars(new Vector2(Rng.Range(-9f, 0f), Rng.Range(1f, 4f)));
            // Only bursts 0 to 4 pop, the last after 3.5 seconds; later ones are silent.
            if (burst < LoudBursts)
            {
                Sound.Play(Cue.Pop, volume: 0.6f, pitch: Rng.Range(0.8f, 1.3f));
            }
        }
    }
}
