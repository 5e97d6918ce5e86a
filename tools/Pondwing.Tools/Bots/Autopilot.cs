namespace Pondwing.Tools.Bots;

/// <summary>Hands each scene, as it loads, to a new bot from the catalogue.</summary>
public sealed class Autopilot(Hand hand, Random dice)
{
    private int visit = -1;

    /// <summary>Chooses the bot for a scene; a test may put in another choice.</summary>
    public Func<string, Bot?> Bots { get; set; } = BotCatalogue.For;

    public Bot? Current { get; private set; }

    /// <summary>Lets the running scene's bot decide. Called before a frame.</summary>
    public void Act()
    {
        if (visit != Stage.LoadCount)
        {
            Stop();
            visit = Stage.LoadCount;
            Current = Bots(Stage.SceneName);
            Current?.Begin(hand, dice);
        }

        Current?.Act();
    }

    /// <summary>Takes the hand back from the bot.</summary>
    public void Stop()
    {
        if (Current is not null)
        {
            hand.LetGo();
            hand.Reaction = Reaction.Instant;
        }

        (Current, visit) = (null, -1);
    }
}
