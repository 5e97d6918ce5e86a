/*
 * Lets a single coin or faller drop in Run2 and follows what becomes of it. The automatic spawner
 * is disabled and its fallXPos fixed before generateCoin or generateFaller is called by hand, so
 * the one Collectible in the scene is the drop under test. Results are read from the static pocket
 * and score and from the duck's PlayerData.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Run2;
using PlayerData = Pondwing.Game.Minigames.Run2.PlayerData;

namespace Pondwing.Tests.Minigames;

public sealed class Run2Tests : GameTest
{
    private const int CaughtWorth = 3;

    [Theory]
    [InlineData(true, false, CaughtWorth, false)]
    [InlineData(true, true, 1, false)]
    [InlineData(false, false, 0, true)]
    [InlineData(false, true, 0, false)]
    public void WhatADropDoesToTheDuckDependsOnWhetherItHasLanded(bool isCoin, bool landed, int coins, bool hurts)
    {
        Player.Open("Run2");
        var sky = Stage.FindComponent<FallFromSky>()!;
        var worth = Stage.FindComponent<CoinReuse>()!;
        (sky.Enabled, sky.fallXPos) = (false, landed ? 1.3f : 0);
        // Equal bounds pin the coin's worth, so a catch in the air gives exactly 3, while a landed
        // coin is expected to give 1.
        worth.coinvalmin = worth.coinvalmax = CaughtWorth;
        Player.Tap(Key.Space);
        (isCoin ? (Action)sky.generateCoin : sky.generateFaller)();
        if (landed)
        {
            Player.RunUntil(() => Stage.FindComponent<Collectible>()!.shouldDestroyed);
            // The drop lies at 1.3, to the right, so the duck has to walk into it after it has
            // landed.
            Player.Hand.SetKey(Key.Right, true);
        }

        Player.RunSeconds(2);
        var duck = Stage.FindComponent<PlayerData>()!;
        Assert.Equal((coins, hurts), ((int)CoinSystem.coinInPocket, duck.isGameOver));
        var score = MinigameInformationUI.score;
        Player.RunSeconds(1);
        // The score stands still after a hit and keeps changing otherwise, so equality over one
        // more second must match hurts.
        Assert.Equal(hurts, MinigameInformationUI.score == score);
        Assert.Empty(sky.fallerHolder.Children);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALandedDropLiesOnTheGrassThenFades(bool isCoin)
    {
        Player.Open("Run2");
        var sky = Stage.FindComponent<FallFromSky>()!;
        (sky.Enabled, sky.fallXPos) = (false, 3);
        Player.Tap(Key.Space);
        (isCoin ? (Action)sky.generateCoin : sky.generateFaller)();
        Player.RunUntil(() => Stage.FindComponent<Collectible>()!.shouldDestroyed);

        // The reference is taken while the drop exists, because the wait below ends when it is
        // destroyed.
        var drop = Stage.FindComponent<Collectible>()!;
        var lowest = float.MaxValue;
        Player.RunUntil(() =>
        {
            lowest = MathF.Min(lowest, drop.Transform.Position.Y);
            return !drop.IsAlive();
        }, 3);
        Assert.InRange(lowest, Run2Scene.GroundY, Run2Scene.GroundY + 1);
    }
}
