namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>Reveals the label's text letter by letter, with random capitals flickering ahead.</summary>
    /// <param name="shuffleLength">The sixtieths of a second that must be exceeded for each letter.</param>
    /// <param name="shuffleCount">How many characters flicker.</param>
    public static void MatrixEffect(
        this Label label, int shuffleLength = 3, int shuffleCount = 1, Action? then = null) =>
        new TextReveal(label, shuffleLength, shuffleCount, digits: false).Start(then);

    /// <summary>As <see cref="MatrixEffect"/>, with digits. A separator comes with the digit before it.</summary>
    public static void MatrixEffectNumbers(
        this Label label, int shuffleLength = 3, int shuffleCount = 1, Action? then = null) =>
        new TextReveal(label, shuffleLength, shuffleCount, digits: true).Start(then);
}
