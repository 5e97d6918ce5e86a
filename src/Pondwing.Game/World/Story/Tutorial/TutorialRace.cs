using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.World;

/// <summary>The first race, in ten steps: the duck runs out of energy, is fed, and then makes it to the flag.</summary>
public sealed class TutorialRace : Component
{
    public const string EnergyState = "enegy anim";
    public const float HungrySpeed = 0.7f;

    private const float FedSpeed = 0.3f;
    private const float FallenSeconds = 2;

    public static string? nextScene;

    /// <summary>The four explanations, in the order they are shown.</summary>
    public required SceneObject txt1, txt2, txt3, txt4;
    public required SceneObject board, button, duck, countDown, food, DragButton;

    /// <summary>The energy bar, whose animation empties it.</summary>
    public required SceneObject enegy;
    public required Fader fader;

    /// <summary>
    /// What the button says at each step that shows it, so that it tells what pressing it does. Steps not given keep
    /// the words it had.
    /// </summary>
    public IReadOnlyDictionary<int, string> buttonWords = new Dictionary<int, string>();

    /// <summary>The duck's animator, for the scene's setup. Not read: the duck plays its own acts.</summary>
    public Animator? duckAnim;

    /// <summary>The speed of the energy bar's animation while the duck runs.</summary>
    private float enegySpeed;

    public int countStep { get; private set; }

    private Animator Energy => enegy.Require<Animator>();

    private TutorialRaceDuck Runner => duck.Require<TutorialRaceDuck>();

    /// <summary>Goes on to the next step.</summary>
    public void Clicked()
    {
        switch (++countStep)
        {
            case 2:
                CountDown(HungrySpeed);
                Hide(txt1, board, button);
                break;
            case 3:
                StartRoutine(Wait(FallenSeconds));
                break;
            case 4:
                fader.FadeIn();
                Energy.Play(EnergyState);
                Energy.Speed = 0;
                Show(button, board, txt2);
                Runner.SetStart();
                duck.Require<DuckSpriteManagement>().Resurrect();
                break;
            case 5:
                Hide(txt2, board, button);
                food.Require<TutorialRaceFood>().Show();
                break;
            case 6:
                Show(board, txt3, DragButton);
                break;
            case 7:
                fader.FadeIn();
                Show(button);
                Hide(txt3, board);
                Runner.SetStart();
                break;
            case 8:
                Hide(button);
                CountDown(FedSpeed);
                break;
            case 9:
                Energy.Speed = 0;
                Show(txt4, board, button);
                break;
            case 10 when !string.IsNullOrEmpty(nextScene):
                Transition.ToScene(nextScene);
                break;
        }

        LabelButton();
    }

    /// <summary>Goes on to the next step after some seconds.</summary>
    public IEnumerator<Wait> Wait(float seconds)
    {
        yield return Engine.Timing.Wait.Seconds(seconds);
        Clicked();
    }

    protected override void OnStart()
    {
        Energy.Speed = 0;
        Hide(DragButton, countDown, txt2, txt3, txt4);
        countStep = 1;
        LabelButton();
    }

    protected override void OnFrame()
    {
        if (countDown.IsActive && !countDown.Children[0].IsActive)
        {
            Energy.Speed = enegySpeed;
            countDown.Deactivate();
            Runner.Run();
        }
    }

    private void LabelButton()
    {
        if (buttonWords.TryGetValue(countStep, out var words))
        {
            button.GetInChildren<Label>(includeInactive: true)!.Text = words;
        }
    }

    private static void Show(params SceneObject[] objects) => Array.ForEach(objects, shown => shown.Activate());

    private static void Hide(params SceneObject[] objects) => Array.ForEach(objects, shown => shown.Deactivate());

    private void CountDown(float drain)
    {
        enegySpeed = drain;
        countDown.Activate();
        countDown.Require<Countdown>().Animate();
    }
}
