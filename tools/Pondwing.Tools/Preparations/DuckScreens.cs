using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>What a town or its shop hands to the shop, the duck screens and the talk that leads to them.</summary>
public sealed class DuckScreens : IPreparation
{
    public bool AppliesTo(string scene) =>
        scene is ShopScene.Name or DuckCreationScene.Name or DuckSelectScene.Name or DuckSelectScene.ManagementName
            or TalkScene.Name;

    public void Prepare(string scene)
    {
        ShopManagement.shopNumber = ScrollByPointer.currenttown;
        ShopManagement.backScene = $"town{ScrollByPointer.currenttown}";
        DuckManagement.backScene = DuckManagement.nextScene = DuckCreation.backScene = ShopScene.Name;
        DuckManagement.sceneEvent = scene == DuckSelectScene.ManagementName
            ? DuckManagement.eventList.delete_for_manage
            : DuckManagement.eventList.select_duck;
        DuckCreation.colorToDuck = new DuckLooks().BodyColour;
    }
}
