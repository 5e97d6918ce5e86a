namespace Pondwing.Game.Data;

/// <summary>
/// Plays a list of simple animations on its object's position, scale, angle and opacity, without an animator: one after
/// another, all at once, or a chosen one.
/// </summary>
public sealed partial class MultiAnimate : Component
{
    private State? startState;

    // Counts the calls of Stop, so that a sequence whose own action stops the list does not start the next.
    private int stops;

    public PlayOrder playOrder { get; set; }

    public PlayMode playMode { get; set; }

    public AniEvent animateOnEvent { get; set; }

    public bool ignoreTimeScale { get; set; }

    public List<AnimationSequence> animations { get; set; } = [];

    /// <summary>What happens after the last sequence of a sequential list.</summary>
    public StopAction sequentialStopAction { get; set; }

    public bool paused { get; private set; }

    public int currentAnimation { get; private set; }

    public void Play(bool fromBeginning)
    {
        if (fromBeginning)
        {
            currentAnimation = 0;
        }

        if (playOrder == PlayOrder.allAtOnce)
        {
            animations.ForEach(sequence => StartRoutine(Run(sequence)));
        }
        else if (currentAnimation < animations.Count)
        {
            StartRoutine(Run(animations[currentAnimation]));
        }
    }

    /// <summary>Plays one sequence, always from the start state. The play order is single from then on.</summary>
    public void Play(int animationID, bool fromStartState)
    {
        GoToStartState();
        playOrder = PlayOrder.single;
        if (animations.ElementAtOrDefault(animationID) is { } sequence)
        {
            StartRoutine(Run(sequence));
        }
        else
        {
            Log.Error($"The animation with ID {animationID.ToText()} does not exist!");
        }
    }

    /// <summary>Plays every sequence with a name.</summary>
    public void Play(string animationName, bool fromStartState)
    {
        var matches = animations.Index().Where(entry => entry.Item.name == animationName).ToList();
        matches.ForEach(match => Play(match.Index, fromStartState));
        if (matches.Count == 0)
        {
            Log.Error("Could not find aniamtion with name " + animationName);
        }
    }

    /// <summary>Freezes the progress; a delay still runs out.</summary>
    public void Pause() => paused = true;

    public void Unpause() => paused = false;

    public void Stop()
    {
        stops++;
        StopRoutines();
        GoToStartState();
    }

    public void GoToStartState() => startState?.ApplyTo(this);

    protected override void OnCreate() => startState = State.Of(this);

    protected override void OnEnable()
    {
        if (animateOnEvent == AniEvent.onEnable)
        {
            Play(fromBeginning: true);
        }
    }

    protected override void OnStart()
    {
        if (animateOnEvent == AniEvent.onLoad)
        {
            Play(fromBeginning: true);
        }
    }

    protected override void OnDisable()
    {
        if (animateOnEvent == AniEvent.onEnable)
        {
            // Stopped as well as reset: a sequence left running would play against the one that enabling starts.
            (currentAnimation, paused) = (0, false);
            Stop();
        }
    }
}
