/*
 * Exercises the reward registry through the static AwardMgr and through the kind objects it hands
 * out, and reads the results off the pop-ups built under Host. A test either calls Creat and works
 * on a kind directly, or calls ShowAwardUI, which needs no Creat before it. Each kind holds one
 * pending action, run when its pop-up closes, or at once if there is nothing to show. The actions
 * made by Note write to _ran, so its contents give both the order and the number of runs.
 */
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>
/// The reward registry over the shipped tables and pop-ups: the kinds it gives for each type text, the pending
/// action of a kind, a chain of rewards each shown by the action of the one before, and what each kind shows.
/// </summary>
public sealed class AwardMgrTests : RewardTest
{
    private const int Material = 2000001, Ticket = 2080001, Dress = 1000104;

    /// <summary>
    /// What the actions from Note have written, in the order they ran; a repeated entry means that
    /// an action ran twice.
    /// </summary>
    private readonly List<string> _ran = new();
    private Action Note(string what) => () => _ran.Add(what);

    /// <summary>
    /// Hidden pop-ups are passed over, so a cloth pop-up put away for its next use counts as absent
    /// here, although it is still under its parent.
    /// </summary>
    private SceneObject? Live(string name) => Under(name).FirstOrDefault(o => o.ActiveSelf);

    /// <summary>A player's tap on a pop-up, once it takes taps.</summary>
    private void TapAway(SceneObject popUp)
    {
        // A pop-up ignores taps in its first second, so 1.1 s must pass before the tap. The single
        // step after it lets the close take effect before the caller looks.
        Stage.StepSeconds(1.1);
        TestInput.Tap(popUp);
        Stage.Step();
    }

    [Fact]
    public void Before_the_first_creat_only_the_fixed_names_are_known_and_there_is_no_kind()
    {
        // These calls go to static members, so the test holds only while no kinds are left from an
        // earlier Creat: after one, "coin" gives eNextAwardType and Get gives an object.
        Assert.Equal(eAwardType.eCloth, AwardMgr.GetType("cloth"));
        Assert.Equal(eAwardType.eNone, AwardMgr.GetType("coin"));
        Assert.Null(AwardMgr.Get(eAwardType.eCloth, 0));
    }

    /// <summary>
    /// The match is on exact case: "cloth" gives eCloth but "Cloth" gives eNone. Null is accepted
    /// and gives eNone too, so a caller need not check the text first.
    /// </summary>
    [Theory]
    [InlineData("ticket", eAwardType.eLottery)]
    [InlineData("lottery", eAwardType.eLottery)]
    [InlineData("info", eAwardType.eGen)]
    [InlineData("intelligence", eAwardType.eGen)]
    [InlineData("material", eAwardType.eMetaril)]
    [InlineData("blueprint", eAwardType.eDegian)]
    [InlineData("month_card", eAwardType.eMonthCard)]
    [InlineData("npc_favor", eAwardType.eNpcFavor)]
    [InlineData("set", eAwardType.eNone)]
    [InlineData("money_achievement", eAwardType.eNone)]
    [InlineData("npc_favor_lv", eAwardType.eNone)]
    [InlineData("Cloth", eAwardType.eNone)]
    [InlineData(null, eAwardType.eNone)]
    // The monetary table's first currency is 10, the next 11, in table order.
    [InlineData("coin", eAwardType.eNextAwardType)]
    [InlineData("diamond", eAwardType.eNextAwardType + 1)]
    [InlineData("power", eAwardType.eNextAwardType + 2)]
    public void Each_type_text_gives_its_kind(string? type, eAwardType kind)
    {
        AwardMgr.Creat();
        Assert.Equal(kind, AwardMgr.GetType(type));
        // A name that GetType knows must also have an object behind it, or showing that reward
        // would fail later. For eNone nothing is claimed about what Get returns.
        if (kind != eAwardType.eNone) Assert.NotNull(AwardMgr.Get(type, 0));
    }

    [Fact]
    public void The_two_names_of_a_kind_give_the_same_object_and_a_second_creat_keeps_every_kind_and_value()
    {
        AwardMgr.Creat();
        Assert.Same(AwardMgr.Get("ticket", 0), AwardMgr.Get("lottery", 0));
        Assert.Same(AwardMgr.Get("info", 0), AwardMgr.Get("intelligence", 0));
        // Held across the second Creat to show that it rebuilds nothing. A new object would lose
        // its pending action, and callers that kept the old one would work on a kind no longer in
        // the registry.
        var coin = AwardMgr.Get("coin", 0);
        int currencies = AwardMgr.mDicCurrencyAwardType!.Count;

        AwardMgr.Creat();

        // Fetched by text before and by number now: the same object both times also ties "coin" to
        // the first currency number.
        Assert.Same(coin, AwardMgr.Get(eAwardType.eNextAwardType, 0));
        Assert.Equal(currencies, AwardMgr.mDicCurrencyAwardType.Count);
        Assert.IsType<AwardCurrency>(coin);
    }

    [Fact]
    public void Get_with_zero_drops_the_pending_action_and_get_with_one_keeps_it()
    {
        AwardMgr.Creat();
        var kind = (AwardBase)AwardMgr.Get(eAwardType.eMetaril, 0)!;
        kind.mAction = Note("kept");
        // The second argument decides what happens to the waiting action: 0 clears it, 1 leaves
        // it. Code that fetches a kind merely to read it while its pop-up is open has to pass 1,
        // or the next reward of the chain is never shown.
        AwardMgr.Get(eAwardType.eMetaril, 1);
        Assert.NotNull(kind.mAction);
        AwardMgr.Get(eAwardType.eMetaril, 0);
        Assert.Null(kind.mAction);
    }

    [Fact]
    public void An_unknown_type_runs_the_action_at_once_and_shows_nothing_and_without_an_action_does_nothing()
    {
        // With no pop-up there is no close to run the action later, so it has to run inside the
        // call; otherwise a chain of rewards would stop at an unknown type.
        AwardMgr.ShowAwardUI(5, Host.Transform, Note("at once"), 1, "nonsense", null, null);
        AwardMgr.ShowAwardUI(5, Host.Transform, null, 1, null, null, null);
        Assert.Equal(["at once"], _ran);
        Assert.Equal(0, Host.ChildCount);
    }

    [Fact]
    public void A_material_then_a_cloth_then_experience_each_shown_by_the_action_before_each_action_running_once()
    {
        var user = UserPlayer.Instance;
        // Starting at level 5 makes the later SetLevel(7, 300) a gain of 7 - 5 = 2 levels, which
        // is the 2 added to the stamina maximum below.
        user.Level = 5;
        int power = user.PowerMax;
        var materia = MateriaStream.Instance.GetMateria(Material)!;
        int held = materia.HoldNum;
        var newParent = new SceneObject("Elsewhere", Host.Transform);
        newParent.Transform.AnchorMin = Vector2.Zero;
        newParent.Transform.AnchorMax = Vector2.One;

        // The last link, run when the cloth pop-up closes. SetLevel comes before AwardShow so that
        // the new level is known when the pop-up opens, and Get with 0 clears the kind before
        // AwardShow gives it its own action.
        void Experience()
        {
            _ran.Add("cloth closed");
            var exp = (AwardExp)AwardMgr.Get(eAwardType.eExp, 0)!;
            exp.SetLevel(7, 300);
            exp.AwardShow(40, Host.Transform, Note("exp closed"), 500, false, false, 0, 0);
        }
        // The middle link, run when the material pop-up closes. It passes Experience on as the
        // cloth's action, so no two rewards of the chain are opened together.
        void Cloth()
        {
            _ran.Add("material closed");
            AwardMgr.ShowAwardUI(Dress, Host.Transform, Experience, 1, "cloth", null, null);
        }

        AwardMgr.ShowAwardUI(Material, Host.Transform, Cloth, 3, "material", null, null);
        // The count is added when the reward is shown, not when it is closed: the 3 are already
        // held while the pop-up is still up.
        Assert.Equal(held + 3, materia.HoldNum);
        var item = Live("Loots_Materia(Clone)")!;
        Assert.Equal((materia.MateriaName, "x 3"), (MateriaRewardLayout.Name.Get(item).Content, MateriaRewardLayout.Num.Get(item).Content));

        TapAway(item);
        Assert.False(item.IsAlive());
        // A single entry shows that closing the material opened the cloth without also setting off
        // the cloth's own action.
        Assert.Equal(["material closed"], _ran);
        var cloth = Live("Loots_Cloth(Clone)")!;
        Assert.Equal("Recital Dress", TaskClothRewardLayout.Name.Get(cloth).Content);

        TapAway(cloth);
        // The cloth pop-up only hides, to be used again; the experience pop-up opens with the stamina maximum
        // already raised by one for each of the two levels.
        Assert.True(cloth.IsAlive());
        Assert.False(cloth.ActiveSelf);
        Assert.Equal(["material closed", "cloth closed"], _ran);
        Assert.Equal(power + 2, user.PowerMax);
        var exp = Live("Loots_ExpNew(Clone)")!;

        // Two taps are needed: one that comes while the bar runs merely forces it to its end, and
        // the next one closes the pop-up.
        TapAway(exp);
        TapAway(exp);
        Assert.False(exp.IsAlive());
        Assert.Equal(["material closed", "cloth closed", "exp closed"], _ran);

        // A late raise of the same close events runs nothing again.
        foreach (var (name, destroyed) in new[] { ("AwardMateriaEnd", true), ("AwardClothEnd", false), ("AwardExpEnd", true) })
            EventDispatch.Instance.TriggerEvent(name, destroyed);
        Assert.Equal(3, _ran.Count);

        // A second cloth reward takes the hidden pop-up of the first, moves it under the new
        // parent, sets it to the parent's origin and shows it. Without the reset it could keep a
        // position that belonged to the old parent.
        AwardMgr.ShowAwardUI(Dress, newParent.Transform, Note("again"), 1, "cloth", null, null);
        Assert.Same(newParent.Transform, cloth.Transform.Parent);
        Assert.Equal(Vector3.Zero, cloth.Transform.LocalPosition);
        Assert.True(cloth.ActiveSelf);
    }

    [Fact]
    public void Experience_at_the_level_already_reached_raises_no_stamina_maximum()
    {
        AwardMgr.Creat();
        var user = UserPlayer.Instance;
        user.Level = 7;
        int power = user.PowerMax;
        var exp = (AwardExp)AwardMgr.Get(eAwardType.eExp, 0)!;
        // The new level equals the player's own, 7 - 7 = 0 levels gained, so the stamina maximum
        // must stay; from level 5 the same call raises it by 2.
        exp.SetLevel(7, 300);
        exp.AwardShow(40, Host.Transform, null, 10, false, false, 0, 0);
        Assert.Equal(power, user.PowerMax);
    }

    [Fact]
    public void A_ticket_adds_its_count_and_tells_the_ticket_screens_and_a_material_not_in_its_table_runs_the_action_at_once()
    {
        // The listener has to be in place before the show, because the event is raised during
        // ShowAwardUI. Its argument is the ticket's id, not the new count.
        Hear<int>(HandlerID.Hand_TicketUpdate);
        var ticket = Tickets.GetTicketToID(Ticket)!;
        int had = ticket.Num;

        AwardMgr.ShowAwardUI(Ticket, Host.Transform, null, 2, "ticket", null, null);
        Assert.Equal(had + 2, ticket.Num);
        Assert.Equal([$"TicketInfoUpdate {Ticket}"], Raised);
        Assert.Equal(ticket.Name, MateriaRewardLayout.Name.Get(Live("Loots_Materia(Clone)")!).Content);

        // The type is known here and only the id is missing from the table, yet the outcome is
        // that of an unknown type: nothing opens and the action runs inside the call.
        AwardMgr.ShowAwardUI(2999999, Host.Transform, Note("missing"), 1, "material", null, null);
        Assert.Equal(["missing"], _ran);
    }

    [Theory]
    [InlineData(6000001, "3_shejitu_2", "Clockwork Ballgown")]
    [InlineData(6000002, "3_shejitu_1", "Bohemian Maxi Dress")]
    // An id at or below 6000000 is the cloth itself.
    [InlineData(1000122, "3_shejitu_2", "Clockwork Ballgown")]
    public void A_blueprint_is_named_by_the_cloth_it_makes_and_its_icon_follows_the_cloths_rarity(int id, string icon, string cloth)
    {
        AwardMgr.Creat();
        var kind = (AwardDegian)AwardMgr.Get("blueprint", 0)!;
        // The expected name is the cloth's name followed directly by the blueprint word in the
        // current language, with no space put between them here.
        string name = cloth + Gala.Client.Foundation.Config.Language.Instance.Get(AwardDegian.BlueprintText);
        Assert.Equal((icon, name), (kind.Lookup(id)!.Icon, kind.Lookup(id)!.Name));

        // The pop-up must carry the very name that Lookup gave. The null action is allowed:
        // nothing follows this reward.
        kind.AwardShow(id, Host.Transform, null, 1, false, false, 0, 0);
        Assert.Equal(name, MateriaRewardLayout.Name.Get(Live("Loots_Materia(Clone)")!).Content);
    }

    [Theory]
    [InlineData(4005025, "5_renwu_1", 99)]
    [InlineData(4005021, "3_art", 3)]
    [InlineData(4005026, "ent_special", 30)]
    public void Intelligence_takes_its_icon_by_rarity(int id, string icon, int rarity)
    {
        GenStream.Instance.Path(null);
        AwardMgr.Creat();
        // Lookup belongs to the kind's own class, hence the cast. It gives the icon and rarity
        // without opening a pop-up, so the choice of icon can be checked alone.
        var shown = ((AwardIntelligence)AwardMgr.Get("intelligence", 0)!).Lookup(id)!;
        Assert.Equal((icon, rarity), (shown.Icon, shown.Rarity));
    }

    /// <summary>
    /// An order of 0 means that none was asked for: the pop-up is then drawn at 900, not at 0,
    /// while 2000 is used as given.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000)]
    [InlineData(0, 900)]
    public void A_cloth_show_with_an_order_draws_its_pop_up_at_that_order(int order, int drawn)
    {
        AwardMgr.Creat();
        AwardMgr.Get("cloth", 0)!.AwardShow(Dress, Host.Transform, null, 1, false, false, 0, order);
        Assert.Equal(drawn, Live("Loots_Cloth(Clone)")!.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void A_pool_set_for_a_draw_reaches_a_later_cloth_reward()
    {
        AwardMgr.Creat();
        ZhLanguageFixture();
        var kind = (AwardCloth)AwardMgr.Get("cloth", 0)!;
        // The pool is kept on the kind object, which the registry shares between screens, so it
        // lasts beyond the show that it was set for.
        kind.SetLotteryId("7");
        kind.AwardShow(4000, Host.Transform, null, 1, false, false, 0, 0);

        // Another screen's draw later: the pool is still the one set.
        kind.AwardShow(Dress, Host.Transform, null, 1, false, true, 0, 0);
        // The mark needs all the conditions at once: pool 7 is among those in "3#7", the dress is
        // the cloth named, and the closing time is still ahead. A pool forgotten after the first
        // show would leave the mark hidden.
        Assert.True(TaskClothRewardLayout.ProbabilityUp.Find(Live("Loots_Cloth(Clone)")!).ActiveSelf);
    }

    // The more-likely mark of pool 7 on the dress, until a time well ahead.
    private static void ZhLanguageFixture() =>
        Gala.Client.Foundation.Config.ZhLanguage.mDicZhVariable = new()
        {
            [TaskClothReward.PoolsVariable] = "3#7",
            [TaskClothReward.ClothesVariable] = Dress.ToString(System.Globalization.CultureInfo.InvariantCulture),
            [TaskClothReward.CloseTimeVariable] = "2099_1_1_0_0",
        };

    [Theory]
    [InlineData(null, "4000001")]
    [InlineData("""{"level":3}""", null)]
    public void A_favour_without_its_result_or_its_npc_runs_the_action_at_once(string? smg, string? npc)
    {
        // Each row leaves out one of the two inputs. Either gap is enough to skip the pop-up, and
        // the action then runs at once so that the chain goes on.
        AwardMgr.ShowAwardUI(0, Host.Transform, Note("at once"), 0, "npc_favor", smg, npc);
        Assert.Equal(["at once"], _ran);
        Assert.Empty(Under("Npc_Favor(Clone)"));
    }

    [Fact]
    public void A_favour_shows_a_new_pop_up_and_its_action_runs_once_however_often_it_is_asked()
    {
        AwardMgr.ShowAwardUI(0, Host.Transform, Note("favour"), 0, "npc_favor",
            """{"current_exp":12,"level_up_exp":60,"level":2,"change_num":-6}""", "4000001");
        var popUp = Under("Npc_Favor(Clone)").Single();
        Assert.NotNull(Gala.Client.Npc.NpcFavorUpLayout.Close.Find(popUp).GetComponent<AndroidBackButton>());
        // Fetched with 1 because 0 would drop the action that AddAction has yet to run. The
        // numbers come from the JSON text, and a loss keeps its sign: a change_num of -6 arrives
        // as -6.
        var kind = (AwardFavor)AwardMgr.Get(eAwardType.eNpcFavor, 1)!;
        Assert.Equal((12, 60, 2, -6), (kind.currExp, kind.upExp, kind.level, kind.favorAdd));

        // Called directly, with no tap on the pop-up. The first call uses the action up, so the
        // second finds nothing to run.
        kind.AddAction();
        kind.AddAction();
        Assert.Equal(["favour"], _ran);
    }

    [Fact]
    public void A_favour_of_an_npc_above_level_nine_goes_on_only_when_the_prestige_pop_up_that_takes_over_closes()
    {
        var npc = Gala.Client.Data.Npcs.NpcModleMgr.Instance.GetNpcModle("4000001")!;
        npc.Npc_Favor = 10;

        AwardMgr.ShowAwardUI(0, Host.Transform, Note("favour"), 0, "npc_favor",
            """{"current_exp":12,"level_up_exp":60,"level":10,"change_num":6}""", "4000001");
        // The favour pop-up has not run its action, because the prestige pop-up is to take over
        // and the action waits for that one to close.
        Assert.Empty(_ran);

        // The prestige pop-up must exist before it is answered: the answer goes to those found
        // under Host at that moment, and with none there the action would stay waiting.
        Stage.Step(2);
        AnswerPrestigeUnchanged();
        Stage.StepSeconds(0.5);
        Assert.Empty(Under("Npc_Favor(Clone)"));
        Assert.Equal(["favour"], _ran);
    }

    // No server answers here: the prestige pop-up that took over hears that her prestige did not change.
    private void AnswerPrestigeUnchanged()
    {
        // The answer repeats the player's own level and experience, which the pop-up takes as no
        // change. Level 2 with 30 experience, for example, is sent back as level 2 and exp 30.
        var user = Gala.Client.Net.UserPlayer.Instance;
        foreach (var popUp in Host.GetComponentsInChildren<PrestigeUp>())
            popUp.GetPrestigeBack($"{{\"data\":{{\"level\":{user.PrestigeLv},\"exp\":{user.PrestigeExp}}}}}", 0);
    }
}
