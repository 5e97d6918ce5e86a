namespace Pondwing.Game.Data;

/// <summary>Plays a duck's acting states a number of times or for ever, makes it blink and spreads its wings.</summary>
public sealed partial class DuckSpriteAnimationControl : Component
{
    private const int ForEver = 0;
    private const int Finished = -1;
    private const float BlendSeconds = 0.08f;

    private static readonly string[] StateNames = Enum.GetNames<ActingList>();

    /// <summary>Plays still to come: 0 repeats for ever, -1 is none.</summary>
    public int iteration;

    /// <summary>The state played first.</summary>
    public ActingList SelectAnimation = ActingList.stand;

    public string objName = "";

    /// <summary>The state last asked for.</summary>
    public string currentActingName = "";

    /// <summary>Seconds before a requested state starts.</summary>
    public float playDelayFirstTime;

    /// <summary>Whether a requested state waits to start.</summary>
    public bool firstPLay;

    public required SceneObject costume;

    public Animator Animator => Owner.Require<Animator>();

    /// <summary>
    /// Asks a duck to play a state some number of times, or with 0 for ever. Safe to call every frame.
    /// </summary>
    public static void setPlay(SceneObject duck, ActingList state, int count)
    {
        var control = duck.Require<DuckSpriteAnimationControl>();
        var name = StateNames[(int)state];
        if (!control.IsBusyWith(name, count) && !control.checkSeamAnimation(name))
        {
            control.nowAnimation(count, name);
        }
    }

    /// <summary>Starts a state from its beginning, at once.</summary>
    public void play(string acting)
    {
        currentActingName = acting;
        Animator.CrossFade(acting, Animator.State == acting ? 0 : BlendSeconds);
    }

    /// <summary>Requests a state, whatever is playing.</summary>
    public void nowAnimation(int loopNumber, string acName) =>
        (currentActingName, firstPLay, iteration) = (acName, true, loopNumber);

    /// <summary>Whether this is a run coming to a stand, in which case the stride is finished first.</summary>
    public bool checkSeamAnimation(string acName)
    {
        var stopsRunning = acName == nameof(ActingList.stand) && currentActingName == nameof(ActingList.run);
        if (stopsRunning)
        {
            iteration = Finished;
        }

        return stopsRunning;
    }

    public bool checkAnimationEnd() => iteration == Finished;

    public void CostumeVisible(bool active)
    {
        var number = Owner.Require<DuckSpriteManagement>().getNumberOfDuckParts("costume");
        costume.IsActive = active && number != 0;
        Log.Info(
            $"********************* costume_currentNumber = {number}, active = {active}, costume = {costume.IsActive}");
    }

    protected override void OnStart()
    {
        (firstPLay, closeEyeTime, playDelayFirstTime) = (true, 1, 0);
        objName = Owner.Name;
        currentActingName = StateNames[(int)SelectAnimation];
    }

    protected override void OnFrame()
    {
        Act();
        ShowWings();
        Blink();
    }

    // A single play counts as finished from its first frame, so asking for it every frame would hold that frame.
    private bool IsBusyWith(string state, int count) =>
        Animator.State == state && (iteration != Finished || (count == 1 && Animator.Progress < 1));

    private void Act()
    {
        if (firstPLay)
        {
            if (playDelayFirstTime > 0)
            {
                playDelayFirstTime -= Clock.Delta;
                return;
            }

            firstPLay = false;
            StartNextPlay();
        }
        else if (Animator.Progress >= 1)
        {
            if (iteration != Finished)
            {
                StartNextPlay();
            }
            else if (Animator.State == currentActingName && DuckClips.SequelOf(currentActingName) is { } sequel)
            {
                Animator.CrossFade(sequel, BlendSeconds);
            }
        }
    }

    private void StartNextPlay()
    {
        if (iteration != ForEver)
        {
            iteration = iteration <= 1 ? Finished : iteration - 1;
        }

        play(currentActingName);
    }
}
