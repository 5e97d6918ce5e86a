/*
 * Checks a Speaker alone and through a mixer. Without an Ear there is no mixer, and playing is
 * followed by running frames. With an Ear the test pulls the samples itself, so sound advances
 * only by what Listen asks for and no frames are run.
 */
namespace Pondwing.Tests.Engine.Audio;

public class SpeakerTests : EngineTest
{
    // One second long. Its note rings on over the seam.
    private readonly SoundClip hum = new("hum", Score.Parse("voice v pad hold=1\nsection a\nv | a2 |\nloop a"));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void PlaysForItsLengthOnTheUnscaledClockWithoutAMixer(float pitch, float seconds)
    {
        // A stopped game clock must not hold the sound up. A pitch of 2 plays the one-second clip
        // in half a second.
        Clock.Scale = 0;
        var speaker = Play(new Speaker { Pitch = pitch });

        RunSeconds(seconds - 0.05f);
        Assert.True(speaker.IsPlaying);
        Assert.False(speaker.Owner.Clone().Require<Speaker>().IsPlaying);
        RunSeconds(0.1f);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void LoopingTurningDownAndStoppingMakeNoClick()
    {
        using var ear = new Ear();
        var speaker = Play(new Speaker { Loop = true });

        // The stretch runs over two seams of the loop, at 1 and 2 seconds; the volume change and
        // the stop each begin a new stretch.
        var heard = ear.Listen(2.502, hum).ToList();
        speaker.Volume = 0.5f;
        heard.AddRange(ear.Listen(0.503));
        speaker.Owner.IsActive = false;
        heard.AddRange(ear.Listen(0.2));

        // Sound after the second seam proves that the loop went on, since silence would pass the
        // click check below.
        Assert.InRange(heard.Skip(2 * Mixer.SampleRate * Mixer.Channels).Max(), 0.1f, 1);
        // Skipping one frame compares each sample with the next one of the same channel; a click
        // would show as a large step.
        Assert.InRange(heard.Zip(heard.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.False(speaker.IsPlaying || ear.Hears());
    }

    [Fact]
    public void PanAndPitchReachTheDevice()
    {
        using var ear = new Ear();
        Play(new Speaker { Pan = 1, Pitch = 2 });

        var frames = ear.Listen(0.5, hum).Chunk(Mixer.Channels).ToList();

        // Samples alternate left and right, so full pan leaves index 0 silent. At double pitch the
        // clip is over after this half second.
        Assert.DoesNotContain(frames, frame => frame[0] != 0);
        Assert.Contains(frames, frame => frame[1] > 0.1f);
        Assert.False(ear.Hears());
    }

    [Fact]
    public void APileOfOneShotsDoesNotClipAndFreesItsSlots()
    {
        using var ear = new Ear();
        var speaker = new SceneObject("Speaker").Add<Speaker>();
        for (var i = 0; i < 100; i++)
        {
            speaker.PlayOnce(hum, 1 - i / 1000f);
        }

        // A hundred sounds at volumes from 1 down to 0.901 would add up far beyond 1, yet the peak
        // has to stay below it.
        Assert.InRange(ear.Listen(1, hum).Max(Math.Abs), 0.9f, 0.96f);
        Assert.False(ear.Hears());
        speaker.PlayOnce(hum);
        Assert.True(ear.Hears());
    }

    private Speaker Play(Speaker speaker)
    {
        new SceneObject("Speaker").Add(speaker).Clip = hum;
        speaker.Play();
        return speaker;
    }
}
