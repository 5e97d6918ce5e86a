namespace Pondwing.Game.Minigames.Jump3;

/// <summary>
/// One of the older game's boards: face the first angle, press the board's turn, face the second angle. Each step
/// shows a tick or a cross, and the board goes once the duck meets the trampoline with all three done.
/// </summary>
public sealed class Jump3Example : Component
{
    public const string Forward = "forward", Back = "back";

    /// <summary>How far above its sign a hidden mark waits, out of the sign's window.</summary>
    private const float HiddenMarkRise = 300;

    /// <summary>The turns a board may ask for: forward is clockwise, a forward flip for a duck that faces right.</summary>
    public enum TurnList { forward, back }

    /// <summary>In degrees from 0 up to 360, anticlockwise from upright.</summary>
    public float degree1, degree2;

    public TurnList turn;

    /// <summary>Each has a tick and a cross as its first two children, in a window that shows one.</summary>
    public required SceneObject sign1, sign2, sign3;

    /// <summary>Holds an arrow for each turn, "forward" and "back"; the other turn's is removed.</summary>
    public required SceneObject turnSign;

    public SceneObject? player;

    /// <summary>The tolerance in degrees, from the system.</summary>
    public float addNum;

    public bool step1, step2, step3;

    public Jump3System systemClass = null!;

    /// <summary>Takes the turn that the player has begun, once the first angle is met and until the last is.</summary>
    public void checkTurn(string turnName)
    {
        if (step1 && !step3)
        {
            step2 = turnName == (turn == TurnList.forward ? Forward : Back);
            SetSign(sign2, step2);
        }
    }

    /// <summary>Checks the duck's angle against the step that is open.</summary>
    public void CheckRot()
    {
        float angle = player!.Transform.Angle;
        if (!step2)
        {
            bool meets = CheckDegree(angle, degree1);
            if (!step1 || !meets)
            {
                step1 = meets;
                SetSign(sign1, meets);
            }
        }
        else if (step1 && !step3)
        {
            step3 = CheckDegree(angle, degree2);
            SetSign(sign3, step3);
        }
    }

    /// <summary>Hides the marks of the steps still open, and takes the board away when none is.</summary>
    public void CheckSign()
    {
        foreach (var (done, sign) in new[] { (step1, sign1), (step2, sign2), (step3, sign3) })
        {
            sign.IsActive &= done;
        }

        if (step1 && step2 && step3)
        {
            Owner.Destroy();
        }
    }

    /// <summary>Whether an angle lies within the tolerance of a degree, also across 0.</summary>
    public bool CheckDegree(float num, float degree)
    {
        float upper = ChangeFalseDegree(degree + addNum), lower = ChangeFalseDegree(degree - addNum);
        Log.Debug($"{num}<{upper},{num}>{lower}");
        Log.Debug($"degree = {degree} , > 0 and < {addNum}");
        bool nearZero = degree < addNum || 360 - degree < addNum;
        bool allow = (lower < num && num < upper) || (nearZero && (num < upper || num > lower));
        Log.Debug($"allow = {allow}");
        return allow;
    }

    /// <summary>Shows the sign with its tick or its cross in the window.</summary>
    public void SetSign(SceneObject sign, bool value)
    {
        sign.IsActive = true;
        var (shown, hidden) = value ? (sign.Children[0], sign.Children[1]) : (sign.Children[1], sign.Children[0]);
        shown.Rectangle.AnchoredPosition = Vector2.Zero;
        hidden.Rectangle.AnchoredPosition = new Vector2(0, HiddenMarkRise);
    }

    /// <summary>Brings an angle once into 0 to 360.</summary>
    public static float ChangeFalseDegree(float num) => num > 360 ? num - 360 : num < 0 ? num + 360 : num;

    protected override void OnStart()
    {
        systemClass = Stage.Require(SpawnerSystem.ObjectName).Require<Jump3System>();
        addNum = systemClass.nearbyDegree;
        sign1.IsActive = sign2.IsActive = sign3.IsActive = false;
        step1 = step2 = step3 = false;
        turnSign.FindChild(turn == TurnList.forward ? Back : Forward)?.Destroy();
    }
}
