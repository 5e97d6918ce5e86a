using Pondwing.Game.Data;

namespace Pondwing.Game.World;

// The pop-up with a duck's name and levels.
public sealed partial class townDuckAI
{
    public const float PopupScale = 0.4f;

    /// <summary>The pop-up's rows from the top, each with the skill whose level it shows.</summary>
    public static readonly IReadOnlyList<(string Name, string Skill)> StatusRows =
    [
        ("Running", AccessData.Skill.run), ("Swimming", AccessData.Skill.swim), ("Flying", AccessData.Skill.fly),
        ("Climbing", AccessData.Skill.climb), ("Jumping", AccessData.Skill.jump),
        ("Intelligence", AccessData.Skill.intelligence), ("Energy", AccessData.Skill.energy),
    ];

    private static SceneObject Popup => Stage.Require(TownObjects.Status);

    /// <summary>Opens the pop-up beside a town duck, which becomes the current duck.</summary>
    public static void popup(SceneObject duck)
    {
        Popup.Scaled(PopupScale).Require<uifollow>().target = duck;
        duck.Require<townDuckAI>().BecomeCurrent();
        Stage.Require("Duck Name").Require<Label>().Text = DuckLooks.ShownName(AccessData.currentDuckId);
        foreach (var (row, skill) in StatusRows)
        {
            Stage.Require($"{row}/Number").Require<Label>().Show(AccessData.LevelOf(skill));
        }
    }

    public static void ClosePopup() => Popup.Scaled(0);

    public static bool IsPopupOpenFor(SceneObject duck) =>
        !Popup.Transform.IsCollapsed && Popup.Require<uifollow>().target == duck;

    /// <summary>Makes this the duck whose skills <see cref="AccessData"/> reads and writes.</summary>
    public void BecomeCurrent()
    {
        NumberText.TryParse(Picture!.Require<DuckSpriteManagement>().saveIndex, out int slot);
        AccessData.currentDuckId = DuckCreator.duckGroupData[slot];
    }
}
