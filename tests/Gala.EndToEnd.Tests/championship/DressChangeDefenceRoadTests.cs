using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The defence change played by taps from the arena: the dress-change logic puts on the defence outfit the server
/// sent, the confirm keeps it as the saved one, and the next defence change starts from the save.
/// </summary>
public sealed class DressChangeDefenceRoadTests : ChampionshipTest
{
    private const string ArenaCommand = "get_arena_info", Defend = "change_defend_dress";
    private const int Body = 1005062, Gown = 1000003, Slippers = 1000004;

    private static SceneObject Arena => Menu.mainCircusl!;

    private static GeneralReplacemenlControl Logic => GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;

    private int _circus;

    private SceneObject TapDefence()
    {
        TapAfterHold(ChampionshipCircusLayout.Defence.Get(Arena));
        var change = Arena.GetComponent<ChampionshipCircusView>()!.mainMenuChange!;
        Assert.True(World.Driver.PumpUntil(() => change.ActiveInHierarchy && Logic.GetClothCustomizeSelectId(K.UnitDress) != 0, 10), "nothing put on");
        return change;
    }

    [Fact]
    public void The_confirmed_defence_outfit_is_the_one_the_next_defence_change_puts_on()
    {
        OpenChampionship(p =>
        {
            p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [Gown, Slippers] };
            p.Clothes.TryAdd(Gown, new Gala.Server.Net.OwnedCloth { Num = 1 });
            p.Clothes.TryAdd(Slippers, new Gala.Server.Net.OwnedCloth { Num = 1 });
        });
        EventDispatch.Instance.AddEvent(ChampionShipMainMenu.CircusEvent, () => _circus++);
        TapAfterHold(ChampionShipMainMenuLayout.Arena.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Menu.mainCircusl is { ActiveInHierarchy: true } && Sent(ArenaCommand) > 0, 10), "no arena");
        Pump(0.3);

        var change = TapDefence();
        Assert.Equal([Body, Gown, Slippers], Logic.CurrCloths());
        // She takes the slippers off, as a second tap on them in the list does.
        var slippers = (K)ClothModleMgr.Instance.ClothIdToClothModleGet(Slippers)!.cCDType;
        Logic.AddClothCustomizeSelectId(slippers, Slippers, true);
        Logic.SuitCheck(slippers);
        TapAfterHold(KaufhausCustomMadeClothLayout.Sell.Get(change));
        Assert.True(World.Driver.PumpUntil(() => Arena.ActiveInHierarchy, 10), "the arena never came back");
        Assert.Equal((1, 1), (Sent(Defend), _circus));
        Assert.Equal([Body, Gown], GeneralReplacemenlControl.mChallageredDic!.Values);
        // Leaving reset the logic: nothing is worn while the screen is away.
        Assert.Empty(Logic.CurrCloths());

        // The season's outfit is no longer what the next change starts from: the save is.
        ChampionShipMainMenu.ChampionShipCloh = [];
        change = TapDefence();
        Assert.Equal([Body, Gown], Logic.CurrCloths());

        TapAfterHold(KaufhausCustomMadeClothLayout.Exit.Get(change));
        Assert.True(World.Driver.PumpUntil(() => Arena.ActiveInHierarchy, 10), "the way back did not lead to the arena");
        Assert.Equal((1, 2), (Sent(Defend), _circus));
        Assert.Empty(Errors);
    }
}
