namespace Pondwing.Game.Look;

/// <summary>Keeps a counter's number up to date and makes its icon hop when the number changes.</summary>
public sealed class CounterHop(Label number, Transform icon, Func<float>? source) : Component
{
    private static readonly Curve Hop = Curve.Smooth((0, 1), (0.08f, 1.22f), (0.25f, 1));

    private string? shown;
    private float sinceChange = float.MaxValue;

    protected override void OnAfterFrame()
    {
        if (source is not null)
        {
            number.Show((long)MathF.Floor(source()));
        }

        // A number that runs on every frame lets each hop finish.
        var isResting = sinceChange > Hop.Keys[^1].Time;
        sinceChange = isResting && shown is not null && shown != number.Text ? 0 : sinceChange + Clock.UnscaledDelta;
        shown = number.Text;
        icon.LocalScale = new Vector3(Hop.Evaluate(sinceChange));
    }
}
