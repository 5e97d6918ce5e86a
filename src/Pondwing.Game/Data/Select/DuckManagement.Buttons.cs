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
            case "delete" when sceneEvent == eventList.delete_for_manage:
            case "B Okay Replace" when IsRemoving:
                RemoveDuck();
                break;
            case "B Cancel Replace" when IsRemoving:
                confirmDeletePopup.Transform.Position -= new Vector3(0, QuestionDrop, 0);
                break;

            // A slot's bin shows for managing too, so it asks there as well rather than do nothing.
            case "delete" when IsRemoving:
            case var name when IsRemoving && name.StartsWith("BDeleteSlot", StringComparison.Ordinal):
                confirmDeletePopup.Transform.SetLocalPosY(0);
                confirmDeletePopup.Child("Quit Confirmation/Text").Label().Text =
                    $"DO YOU REALLY WANT TO REMOVE {DuckLooks.SavedName(PickedId)} ?";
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
            Transition.ToScene(DuckCreationScene.Name);
            Pay();
        }
        else
        {
            Transition.ToScene(DuckSelectScene.ManagementName);
        }
    }

    private void Choose()
    {
        if (FittedPart is { } part)
        {
            Preferences.SetInt(DuckCreator.LooksKey(PickedId, $"_{part}"), currentItemIdSelect);
            if (part == CustomSpriteList.hair)
            {
                Preferences.SetInt(DuckCreator.LooksKey(PickedId, "_hat"), 0);
            }

            Pay();
        }
        else
        {
            selectSaveIndex = currentNumberSelect.ToText();
        }

        if (nextScene != "")
        {
            Transition.ToScene(nextScene);
        }
    }
}
