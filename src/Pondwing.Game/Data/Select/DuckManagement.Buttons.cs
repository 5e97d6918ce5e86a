using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteManagement;

namespace Pondwing.Game.Data;

public sealed partial class DuckManagement
{
    /// <summary>How far below the screen the question waits.</summary>
    public const float QuestionDrop = 2400;

    private string PickedId => DuckCreator.duckGroupData[currentNumberSelect];

    /// <summary>Does what the button's name says, if that suits the screen's purpose.</summary>
    public void onClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "back":
                GoBack();
                break;
            case "select" when !IsRemoving:
                Choose();
                break;
            case "B Okay Replace" when IsRemoving:
                RemoveDuck();
                break;
            case "B Cancel Replace" when IsRemoving:
                confirmDeletePopup.Transform.Position -= new Vector3(0, QuestionDrop, 0);
                break;

            // A deleted duck takes its levels and clothes with it, so DELETE asks first, as the slot's bin does.
            case "delete" when IsRemoving:
            case var name when IsRemoving && name.StartsWith("BDeleteSlot", StringComparison.Ordinal):
                confirmDeletePopup.Transform.SetLocalPosY(0);
                confirmDeletePopup.Child("Quit Confirmation/Text").Label().Text =
                    $"DO YOU REALLY WANT TO REMOVE {DuckLooks.ShownName(PickedId)} ?";
                break;
        }
    }

    private static void GoBack()
    {
        if (sceneEvent == eventList.delete_for_buy || FittedPart is not null)
        {
            CoinSystem.deposit2();
        }

        if (backScene != "")
        {
            LoadingScene.show();
            Transition.ToScene(backScene);
        }
    }

    /// <summary>The price has waited in the pocket since the shop.</summary>
    private static void Pay()
    {
        CoinSystem.coinInPocket = 0;
        CoinSystem.deposit2();
    }

    private void RemoveDuck()
    {
        DuckCreator.deleteDuckData(currentNumberSelect);
        if (sceneEvent == eventList.delete_for_buy)
        {
            // The egg is paid for only once its duck is made: cancelling there, or closing the game, gives it back.
            Transition.ToScene(DuckCreationScene.Name);
        }
        else
        {
            Transition.ToScene(DuckSelectScene.ManagementName);
        }
    }

    private void Choose()
    {
        if (FittedPart is not { } part)
        {
            selectSaveIndex = currentNumberSelect.ToText();
        }
        else if (IsWorn(part))
        {
            // Nothing changes, so nothing is bought: the price goes back as it does with Back.
            CoinSystem.deposit2();
        }
        else
        {
            Preferences.SetInt(DuckCreator.LooksKey(PickedId, $"_{part}"), currentItemIdSelect);
            if (part == CustomSpriteList.hair)
            {
                Preferences.SetInt(DuckCreator.LooksKey(PickedId, "_hat"), 0);
            }

            Pay();
        }

        if (nextScene != "")
        {
            Transition.ToScene(nextScene);
        }
    }

    /// <summary>Whether the picked duck shows the bought item already. Hair under a hat does not show.</summary>
    private bool IsWorn(CustomSpriteList part)
    {
        var looks = DuckLooks.Saved(PickedId);
        return part switch
        {
            CustomSpriteList.hat => looks.Hat == currentItemIdSelect,
            CustomSpriteList.hair => looks.Hair == currentItemIdSelect && looks.Hat == 0,
            _ => looks.Costume == currentItemIdSelect,
        };
    }
}
