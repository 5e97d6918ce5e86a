/*
 * Checks the rendered tunes and effects as samples, and then how music, effects and jingles behave
 * while scenes change and settings are switched. Three small scenes start music: town and shop
 * share a tune, race has another. Visit loads one and runs a second, on which the expected
 * positions rest. An Ear tells whether a clip is really heard, which a playing speaker alone does
 * not show.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Shell;

public class SoundTests : EngineTest
{
    public SoundTests()
    {
        AddScene("town", () => Sound.Music(Tune.Grassland));
        AddScene("shop", () => Sound.Music(Tune.Grassland));
        AddScene("race", () => Sound.Music(Tune.Race));
    }

    public static TheoryData<Tune> Tunes => [.. Enum.GetValues<Tune>()];

    private static Speaker Music => Stage.Require("mainMusic").Require<Speaker>();

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneIsALongLoopAtTheCommonLevelWithoutASeam(Tune tune)
    {
        var score = Sound.Clip(tune)!.Score;
        var samples = Synthesiser.Render(score);

        Assert.True(score is { Loops: true, Bars: >= 16 });
        // This is the root mean square as a share of full scale. It keeps the tunes about equally
        // loud: 0.05 to 0.1 is roughly 1638 to 3277 of 32767.
        Assert.InRange(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue, 0.05, 0.1);
        // Samples of the channels alternate, so counting back by the number of channels gives the
        // first channel's last sample. From there to the first sample the loop may jump by at most
        // about 819.
        Assert.InRange(Math.Abs(samples[0] - samples[^Mixer.Channels]), 0, 0.025 * short.MaxValue);
    }

    [Fact]
    public void EveryEffectIsAudibleUnclippedAndEndsInSilence() => Assert.All(Enum.GetValues<Cue>(), cue =>
    {
        var samples = Synthesiser.Render(Sound.Clip(cue)!.Score);

        // The cast comes before Abs because Math.Abs throws for the short value -32768.
        Assert.InRange(samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue, 0.1f, Synthesiser.Ceiling);
        Assert.InRange(samples[^1], -30, 30);
    });

    [Fact]
    public void MusicRunsOnThroughScenesThatShareItAndRestartsForAnother()
    {
        Visit("town");
        var player = Music;

        Visit("shop");
        // Two visits of a second each add up to about 2. A restart in the shop would have left it
        // near 1.
        Assert.InRange(Music.Position, 1.9f, 2);

        // Turned down on purpose: a new tune must begin at full volume, on the same speaker.
        Music.Volume = 0.3f;
        Visit("race");
        Assert.Equal((player, "music/race", 1f), (Music, Music.Clip!.Name, Music.Volume));
        Assert.InRange(Music.Position, 0.9f, 1);
    }

    /// <summary>
    /// Only the exact text "false" silences music; a missing setting or "False" leaves it on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    [InlineData("False", true)]
    public void OnlyItsOwnSettingSilencesTheMusic(string? setting, bool heard)
    {
        using var ear = new Ear();
        Preferences.SetString(Sound.EffectsKey, "false");
        Visit("town");

        Set(Sound.MusicKey, setting);
        // The setting must act on the tune already playing, and further down also on one that
        // starts later.
        RunFrames();
        Assert.Equal(heard, ear.Hears(Music.Clip));
        Visit("race");
        Assert.Equal(heard, ear.Hears(Music.Clip));

        Set(Sound.MusicKey, "true");
        RunFrames();
        Assert.True(ear.Hears());
    }

    /// <summary>
    /// Effects are stricter than music: only "true" or a missing setting lets them sound, so "yes"
    /// silences them.
    /// </summary>
    [Theory]
    [InlineData(null, "true", true)]
    [InlineData("true", "false", true)]
    [InlineData("false", "true", false)]
    [InlineData("yes", "false", false)]
    public void OnlyTheirOwnSettingSilencesEffects(string? effects, string music, bool heard)
    {
        var slots = new SceneObject("Duck").Add(new SoundEff { soundEff2 = Sound.Clip(Cue.Win) });
        Action[] ways = [() => Sound.Play(Cue.Win), () => Sound.Jingle(Cue.Win), () => slots.Play(2)];
        Set(Sound.EffectsKey, effects);
        Set(Sound.MusicKey, music);

        Assert.All(ways, play =>
        {
            using var ear = new Ear();
            play();
            RunFrames();
            Assert.Equal(heard, ear.Hears(Sound.Clip(Cue.Win)));
        });
        // A setting that was missing has been stored as "true" by now. The empty default would
        // give away a key that is still absent.
        Assert.Equal(effects ?? "true", Preferences.GetString(Sound.EffectsKey, ""));
    }

    [Theory]
    [InlineData("ends", 1)]
    [InlineData("is cut short", 1)]
    [InlineData("is overruled", 0.6f)]
    public void AJingleLowersTheMusicUntilItIsOver(string fate, float volumeAfterwards)
    {
        Visit("town");
        Sound.Jingle(Cue.Win);
        RunSeconds(1);
        Assert.InRange(Music.Volume, 0.01f, 0.5f);

        if (fate == "is cut short")
        {
            // The shop shares the town's tune, so the volume cannot come back merely because a new
            // tune starts.
            Visit("shop");
        }
        else if (fate == "is overruled")
        {
            // A volume set by other code during the jingle must stand and not be put back to 1 at
            // its end.
            Music.Volume = 0.6f;
        }

        // The jingle began a second ago, so running for its whole length takes it past its end.
        RunSeconds(Sound.Clip(Cue.Win)!.Length);
        Assert.Equal(volumeAfterwards, Music.Volume);
    }

    /// <summary>
    /// Slot 3 is left empty and 7 is unknown, so both repeat the coin of slot 1. Slot 6 has its own
    /// clip and plays that.
    /// </summary>
    [Theory]
    [InlineData(3, "sounds/coin")]
    [InlineData(7, "sounds/coin")]
    [InlineData(6, "sounds/pop")]
    public void AnEmptyOrUnknownSlotReplaysTheLastClip(int slot, string expected)
    {
        var duck = new SceneObject("Duck");
        var slots = duck.Add(new SoundEff { soundEff1 = Sound.Clip(Cue.Coin), soundEff6 = Sound.Clip(Cue.Pop) });
        slots.Play(1);
        // Gives the first sound time to end, so that IsPlaying speaks for the second call.
        RunSeconds(2);

        slots.Play(slot);

        var speaker = Assert.Single(duck.GetAllInChildren<Speaker>());
        Assert.Equal((expected, true), (speaker.Clip!.Name, speaker.IsPlaying));
    }

    private static void Set(string key, string? value)
    {
        // Null leaves the key absent, which the tests tell apart from a stored value.
        if (value is not null)
        {
            Preferences.SetString(key, value);
        }
    }

    private void Visit(string scene)
    {
        Stage.Load(scene);
        RunSeconds(1);
    }
}
