/*
 * Fills in a trainer screen whose objects already exist, finding each by its name. OnStart takes
 * the town from selecttrain.currenttown, shows that town's first skill, loads the greeting and
 * locks the games that have no unlock key. selecttrain calls ShowLevel again when a game is
 * chosen, then reads the expadd flag that ShowLevel has just set.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>Sets the trainer screen up for the town that opened it: the level, the greeting and the locks.</summary>
public sealed class DialogTrainerRead : Component
{
    // The objects of the trainer screen.
    public const string LevelText = "EXP Text";
    public const string LevelGauge = "Exp Gage";
    public const string Header = "Text Header";
    public const string Description = "Text Description";
    public const string Portrait = "IM Shopkeeper";
    public const string Lock = "lock";

    private const float LockedAlpha = 0.5f;

    public string xmlfile = "texts/trainers";

    public static string PortraitOf(int town) => $"shop/Art/GUI/image/Shop_TrainNpc{town}";

    public static string GetSkillName() => TrainingGames.TitleOf(Stage.SceneName);

    /// <summary>
    /// Shows the current duck's level in a skill against the cap, and notes whether it is still below.
    /// </summary>
    public static void ShowLevel(string skill)
    {
        int level = AccessData.LevelOf(skill);
        // A float, so that the gauge gets a fraction: level 5 under a cap of 20 fills 0.25 and
        // leaves expadd true, while level 20 fills it and turns expadd false.
        float cap = StoryEnd.Reached ? AccessData.TopLevel : TownUI._levelBlock;
        Stage.Require(LevelText).Require<Label>().Text = $"{GetSkillName()} level: {level}/{cap.ToText()}";
        Stage.Require(LevelGauge).Require<Image>().Fill = level / cap;
        selecttrain.expadd = level < cap;
    }

    protected override void OnStart()
    {
        // Takes the one character after "town", so "town3" gives 3 and only single-digit towns can
        // be read.
        int town = selecttrain.currenttown["town".Length] - '0';
        ShowLevel(TrainingGames.SkillOf(town));

        XMLStringTable.Read(xmlfile);
        Stage.Require(Description).Require<Label>().Text = XMLStringTable.getLine($"area{town}_trainer", 0)!;
        Stage.Require(Portrait).Require<Image>().Sprite = Sprite.Require(PortraitOf(town));

        var padlock = Stage.Require(Lock);
        for (int number = 1; number <= TrainingGames.LastLockable; number++)
        {
            // A town's screen has no buttons for other towns' games, so a null from Find skips
            // those numbers.
            if (!Preferences.HasKey(TrainingGames.UnlockKey(number))
                && Stage.Find(TrainingGames.ButtonName(number)) is { } button)
            {
                LockUp(button, padlock);
            }
        }
    }

    private static void LockUp(SceneObject button, SceneObject padlock)
    {
        padlock.Clone(button).Rectangle.AnchoredPosition = new Vector2(0, 20);
        button.Require<Image>().SetAlpha(LockedAlpha);
        button.Child("IM").Require<Image>().SetAlpha(LockedAlpha);
        button.Require<Button>().Interactable = false;
        button.Require<Button>().Remove();
        button.Require<selecttrain>().islock = true;
    }
}
