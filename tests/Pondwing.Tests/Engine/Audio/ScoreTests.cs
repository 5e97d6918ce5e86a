/*
 * Checks the score language from text to sound: Score.Parse turns lines into notes or throws a
 * FormatException, and Synthesiser.Render turns a score into samples.
 */
namespace Pondwing.Tests.Engine.Audio;

public class ScoreTests
{
    /// <summary>
    /// Notes read pitch@start+duration, in beats, with two beats to a bar and c4 as 60. Four signs
    /// in a bar take half a beat each; "-" lengthens the note before it, even over a bar line, and
    /// "." is silence. R and F follow the chord at their own beat, so F under G/B is d, 62. A hold
    /// of 4 rings on only until the chord changes at beat 2.
    /// </summary>
    [Theory]
    [InlineData("v | c4 - f#4 . | bb3 | - . |", "60@0+1 66@1+0.5 58@2+3")]
    [InlineData("swing 0.75\nv | c4 d4 e4 f4 |", "60@0+0.75 62@0.75+0.25 64@1+0.75 65@1.75+0.25")]
    [InlineData("v | c4+e4 | \nv | g4 |", "60@0+2 64@0+2 67@2+2")]
    [InlineData("chords | Am | F G/B |\nv | R F |", "57@0+1 64@1+1 65@2+1 62@3+1")]
    [InlineData("chords | G/B |\nv | x 4 |", "55@0+1 59@0+1 62@0+1 67@1+1")]
    [InlineData("voice v flute hold=4\nchords | C | G |\nv | 1 2 | . |", "55@0+2 60@1+1")]
    [InlineData("section a\nv | c4 |\nsection b like a\nv | d4 |\nloop a b a", "60@0+2 62@2+2 60@4+2")]
    [InlineData("voice w bell shift=12 hold=1\nv | c4 |\nw = v", "60@0+2 72@0+2")]
    public void SignsBecomeTimedNotes(string lines, string expected)
    {
        var notes = Score.Parse("beats 2\nvoice v flute hold=1\n" + lines).Notes;

        Assert.Equal(
            expected,
            string.Join(' ', notes.Select(n => FormattableString.Invariant($"{n.Pitch}@{n.Start}+{n.Duration}"))));
    }

    [Theory]
    [InlineData("tempo 0", "line 2")]
    [InlineData("voice w kazoo", "kazoo")]
    [InlineData("w | c4 |", "line 2")]
    [InlineData("v | h4 |", "h4")]
    [InlineData("v | R |", "no chords")]
    [InlineData("chords | C | F | G |\nv | R | F |", "do not fit")]
    [InlineData("v | . |", "no notes")]
    public void AFaultyScoreSaysWhatIsWrong(string lines, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Score.Parse("voice v flute\n" + lines));

        Assert.Contains(complaint, error.Message);
    }

    [Theory]
    [InlineData("pluck", "a4", 440)]
    [InlineData("reed", "c5", 523.25)]
    [InlineData("bass", "e3", 164.81)]
    public void ANoteSoundsAtItsPitch(string voice, string note, double hertz)
    {
        var samples = Synthesiser.Render(Score.Parse($"voice v {voice}\nv | {note} |"));

        // Measures how strongly one frequency is present, as a single term of a Fourier transform.
        // An octave has 48 steps, so 4 is a semitone; dividing by Channels gives both samples of a
        // frame the same phase.
        double StrengthAt(int eighthTones)
        {
            var turn = Math.Tau * hertz * Math.Pow(2, eighthTones / 48.0) / Mixer.SampleRate;
            return samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * (i / Mixer.Channels)))
                .Aggregate(Complex.Add).Magnitude;
        }

        Assert.Equal(0, new[] { -48, -4, -1, 0, 1, 4, 48 }.MaxBy(StrengthAt));
    }
}
