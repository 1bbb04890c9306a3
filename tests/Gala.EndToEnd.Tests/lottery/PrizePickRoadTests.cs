/*
 * Plays one purchase from the hub to the suit progress by real taps, with the server's save
 * checked at both ends. EditPlayer prepares the save before Reach enters the hub, and after the
 * last tap it reads the same save back. Each reply or window is awaited with PumpUntil, because
 * the next tap needs the object it brings.
 */
using Gala.Client.Codex;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// The heart pool's full charge bar as she meets it from the hub: the charge button opens the prize pick, a
/// cloth of the gift list is tried on the doll and taken, the cloth's pop-up and then the suit progress show,
/// and the charge and the cloth are the server's.
/// </summary>
public sealed class PrizePickRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int Chignon = 1000002, Charge = 100;

    /// <summary>
    /// Inactive objects are searched too, so a result proves only that the component exists; Shown
    /// also demands that the object is active in the hierarchy.
    /// </summary>
    private static T? Live<T>() where T : Component =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<T>(true)).FirstOrDefault();

    private static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    [Fact]
    public void A_full_heart_bar_buys_a_cloth_tried_on_the_doll_then_the_pop_up_and_the_suit_progress()
    {
        EditPlayer(s =>
        {
            // A charge of 100 pays for exactly one pick, and removing the cloth means that the
            // copy counted at the end can only come from this purchase.
            s.LotteryPoints["heart"] = Charge;
            s.Clothes.Remove(Chignon);
        });
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Live<LotteryManage>() is { gLoveGoods: not null }, 5), "the pools never came");
        Pump(0.3);
        var screen = Live<LotteryManage>()!;

        TapAfterHold(screen.gLoveGoods!.AmpleGet!);
        // The window may exist before its list has arrived, so both a filled list and an active
        // object are required.
        Assert.True(World.Driver.PumpUntil(() => Live<LotteryGoodsLogic>() is { currentList.Count: > 0 } pick && pick.SceneObject.ActiveInHierarchy, 5),
            "the prize pick never filled");
        var pick = Live<LotteryGoodsLogic>()!;
        Pump(0.5);
        Assert.EndsWith("1", MusicLotteryClothLayout.Picks.Get(pick.SceneObject).Content);
        Assert.Equal(1, pick.indexCurrArr);
        var cell = pick.listClothesShow!.GetComponentsInChildren<LotteryIconItem>().FirstOrDefault(c => c.id == Chignon);
        Assert.NotNull(cell);

        TapAfterHold(cell!.iconFrame!);
        Pump(0.3);
        Assert.Equal(Chignon, pick.currentId);
        Assert.Same(cell, pick.IconCurrent);
        Assert.True(cell.wearImage!.SceneObject.ActiveSelf);
        Assert.Equal(Gala.Client.Data.Clothes.IconRead.Intante.FindIconId(Chignon)!.clothName, pick.selClothName!.Content);

        TapAfterHold(MusicLotteryClothLayout.Confirm.Get(pick.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Shown("Loots_Cloth(Clone)") is not null, 5), "the cloth's pop-up never came");
        // The client's charge and pick count must already be down to 0 while the pop-up is still
        // open.
        Assert.Equal(0, UserPlayer.Instance.LoveAmple);
        Assert.EndsWith("0", MusicLotteryClothLayout.Picks.Get(pick.SceneObject).Content);
        Stage.StepSeconds(1.1);
        TestInput.Tap(Shown("Loots_Cloth(Clone)")!);
        Assert.True(World.Driver.PumpUntil(() => Shown("SuitCollectInterface(Clone)") is not null || Live<SuitCollectInterface>() is { suitCollects: not null }, 5),
            "the suit progress never came");

        // The -1 shows whether the save was really read, since a missing heart entry gives 0; a
        // missing cloth counts as 0 owned.
        int points = -1, owned = 0;
        EditPlayer(s => (points, owned) = (s.LotteryPoints.GetValueOrDefault("heart"), s.Clothes.TryGetValue(Chignon, out var c) ? c.Num : 0));
        Assert.Equal((0, 1), (points, owned));
        Assert.Empty(Errors);
    }
}
