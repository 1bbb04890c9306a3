using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player recolours and restyles clothes by taps, against the real server.</summary>
public sealed class RecolourTests : IAsyncLifetime
{
    // The heels' colour group, in table order, and the gowns' group of two; the dresses' style group of two.
    private const int Rose = 1000013, Midnight = 1000039, Recital = 1000107, Emerald = 1000120, Lavender = 1000121;
    private const int Everyday = 1000118, Apron = 1000124;
    private const int Thread = 2000001, Lace = 2000002, Ribbon = 2000003;
    private World _world = null!;
    private SceneObject _root = null!;
    private CreatClothColor _screen = null!;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-recolour-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(_world.Driver);
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private Stage Stage => _world.Stage;

    private void Hold(Dictionary<int, int> clothes, int thread = 10, int lace = 10, int ribbon = 10, int coins = 5000) =>
        Assert.True(_world.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture), state =>
        {
            foreach (int id in new[] { Rose, Midnight, Recital, Emerald, Lavender, Everyday, Apron }) state.Clothes.Remove(id);
            foreach (var (id, num) in clothes) state.Clothes[id] = new Gala.Server.Net.OwnedCloth { Num = num };
            state.Materials[Key(Thread)] = thread;
            state.Materials[Key(Lace)] = lace;
            state.Materials[Key(Ribbon)] = ribbon;
            state.Currencies["coin"] = coins;
        }));

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>From the hub into the workshop in a mode, with the cloth the codex would name, once its set-up is done.</summary>
    private void Open(eCreatType mode, int clothId)
    {
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        CreatLogic.OpenThroughLoading(mode, clothId);
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        _root = SceneObject.Find(ScenceName.SNenchant)!;
        _screen = _root.GetComponent<CreatClothColor>()!;
        Assert.True(_world.Driver.PumpUntil(() => _screen.StarsPanel is not null && !GameEnchantLayout.Busy.Find(_root).ActiveSelf, 10),
            "the screen never finished its set-up");
        Stage.Step(2);
    }

    private JsonObject ServerSays(string command) => _world.Driver.Send(command, new JsonObject { ["uid"] = UserPlayer.Instance.uid });

    private int ServerHolds(int material) =>
        ServerSays("get_material_list")["material"]?[Key(material)]?["num"]?.GetValue<string>() is { } n ? int.Parse(n, CultureInfo.InvariantCulture) : 0;

    private int ServerOwns(int cloth) =>
        ServerSays("get_cloth_list")["cloth"]?[Key(cloth)]?["num"]?.GetValue<int>() ?? 0;

    private int ServerCoins() => ServerSays("refresh_player_data")["coin"]!.GetValue<int>();

    private static int Owns(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.Num;

    /// <summary>What each of the four slots shows: (name, owned) or null for a hidden slot.</summary>
    private (string Name, string Owned)?[] Slots() =>
        Enumerable.Range(0, CreatMakeDesignLayout.Slots).Select(i =>
            CreatMakeDesignLayout.Slot.Get(_screen.SlotsPanel!, i).SceneObject.ActiveSelf
                ? ((string, string)?)(CreatMakeDesignLayout.Name.Get(_screen.SlotsPanel!, i).Content, CreatMakeDesignLayout.Owned.Get(_screen.SlotsPanel!, i).Content)
                : null).ToArray();

    private void PickSlot(int slot) => TestInput.Tap(CreatMakeDesignLayout.Choose.Get(_screen.SlotsPanel!, slot));

    private void Craft() => TestInput.Tap(GameEnchantLayout.Craft.Get(_root));

    private string? PromptText() => _screen.Prompt is { } prompt ? PromptInfomationLayout.Text.Get(prompt).Content : null;

    /// <summary>
    /// The prompts' window levels, as the first scene places them in a real start; made once a tap is on its
    /// way, since they lie over the screen in this headless start.
    /// </summary>
    private static void TipLevel()
    {
        if (SceneObject.Find(GameObjectDont.RootName) is null)
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
    }

    /// <summary>The text of the shared error prompt, when it shows.</summary>
    private static string? ErrorShown() =>
        UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive() && tip.windows!.ActiveSelf
            ? tip.windows.GetComponentsInChildren<Text>(true).First().Content : null;

    private TaskClothReward? WonCloth() => GameEnchantLayout.PopUps.Find(_root).GetComponentInChildren<TaskClothReward>(true);

    private void PickInList(int cloth)
    {
        var cells = Enumerable.Range(0, CreatClothPart.Cells).Select(i => GameEnchantLayout.Cell.Get(_root, i));
        var cell = cells.First(c => c.SceneObject.ActiveInHierarchy && c.id == cloth);
        TestInput.Tap(cell.iconFrame!);
    }

    [Fact]
    public void Recolouring_the_last_copy_moves_it_to_the_variant_on_both_sides_and_shows_the_won_cloth_and_the_suit()
    {
        Hold(new() { [Rose] = 1 }, thread: 4, lace: 5, ribbon: 2);
        Open(eCreatType.CreatColor, Rose);

        Assert.Equal(Rose, _screen.ClothInFocus);
        Assert.Equal([("Rose", "1"), ("Midnight", "0"), ("Ivory", "0"), null], Slots());
        Assert.False(GameEnchantLayout.Craft.Get(_root).Interactable);
        int tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Rose)!.cCDType);
        var tabs = GameEnchantLayout.ListPanel.Get(_root).DicClothIcon!;
        Assert.Contains(tabs[tab], i => i.id == Rose);

        PickSlot(1);
        Assert.True(GameEnchantLayout.Craft.Get(_root).Interactable);
        Assert.Equal("5/2", GameEnchantLayout.SlotCount.Get(_root, 0).Content);
        Craft();
        Assert.True(_world.Driver.PumpUntil(() => Owns(Midnight) == 1, 10), "the recolouring never came back");
        Stage.Step(2);

        Assert.Equal((0, 1), (Owns(Rose), Owns(Midnight)));
        Assert.Equal((0, 1), (ServerOwns(Rose), ServerOwns(Midnight)));
        Assert.Equal((3, 1), (MateriaStream.Instance.GetMateria(Lace)!.HoldNum, MateriaStream.Instance.GetMateria(Ribbon)!.HoldNum));
        Assert.Equal((3, 1, 4), (ServerHolds(Lace), ServerHolds(Ribbon), ServerHolds(Thread)));
        Assert.Equal((4500, 4500), (UserPlayer.Instance.Coin, ServerCoins()));
        Assert.Equal([("Rose", "0"), ("Midnight", "1"), ("Ivory", "0"), null], Slots());
        Assert.DoesNotContain(tabs[tab], i => i.id == Rose);
        Assert.Contains(tabs[tab], i => i.id == Midnight);
        Assert.Equal("Midnight Heels", WonCloth()!.SceneObject.GetComponentsInChildren<Text>(true).Select(t => t.Content).First(t => t.Contains("Heels", StringComparison.Ordinal)));
        Assert.Equal([Midnight], _screen.ClothReward);
        Assert.NotNull(_root.GetComponent<SuitCollectInterface>());
        // The recipe shown is the variant's again, with the holdings after the craft.
        Assert.Equal("3/2", GameEnchantLayout.SlotCount.Get(_root, 0).Content);

        // The player taps both pop-ups away once they stand; no copy of the source is left, so the server refuses a second craft.
        Stage.StepSeconds(1);
        // The won cloth stands over the suit progress: it goes first.
        TestInput.Tap(WonCloth()!);
        Assert.False(WonCloth()!.SceneObject.ActiveSelf);
        TestInput.Tap(SuitCollectInterfaceLayout.Close.Get(_root.GetComponent<SuitCollectInterface>()!.suitCollects!));
        Assert.Null(_root.GetComponent<SuitCollectInterface>());
        Craft();
        TipLevel();
        Assert.True(_world.Driver.PumpUntil(() => ErrorShown() is not null, 10), "the second craft was not refused");
        Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        Assert.True(_world.Driver.PumpUntil(() => HttpCheckClient.Intance is { IsAcceptSever: false }, 10));
        Stage.Step(2);
        Assert.Equal((0, 1, 4500), (Owns(Rose), Owns(Midnight), UserPlayer.Instance.Coin));
        Assert.Equal((0, 1, 3), (ServerOwns(Rose), ServerOwns(Midnight), ServerHolds(Lace)));
    }

    [Fact]
    public void Restyling_sends_its_own_command_and_a_group_of_two_hides_the_last_two_slots()
    {
        Hold(new() { [Everyday] = 2 });
        Open(eCreatType.CreatPart, Everyday);

        Assert.Equal([("Everyday", "2"), ("Apron", "0"), null, null], Slots());
        PickSlot(1);
        Craft();
        Assert.True(_world.Driver.PumpUntil(() => Owns(Apron) == 1, 10), "the restyling never came back");

        Assert.Equal((1, 1), (ServerOwns(Everyday), ServerOwns(Apron)));
        Assert.Equal((8, 8, 5000 - 600), (ServerHolds(Thread), ServerHolds(Lace), ServerCoins()));
        Assert.Equal(Everyday, _screen.Source!.ClothID);
        // One copy of the source is left, so it stays listed.
        var tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Everyday)!.cCDType);
        Assert.Contains(GameEnchantLayout.ListPanel.Get(_root).DicClothIcon![tab], i => i.id == Everyday);
    }

    [Fact]
    public void Picking_the_groups_third_cloth_shows_it_in_slot_0_and_the_first_in_slot_2()
    {
        Hold(new() { [Rose] = 1, [Recital] = 2 });
        Open(eCreatType.CreatColor, Rose);

        PickInList(Recital);

        Assert.Equal(Recital, _screen.ClothInFocus);
        Assert.Equal([("Ivory", "2"), ("Midnight", "0"), ("Rose", "1"), null], Slots());
        PickSlot(0);
        Assert.False(GameEnchantLayout.Craft.Get(_root).Interactable);
    }

    [Fact]
    public void The_checks_prompt_for_materials_then_coins_one_prompt_at_a_time_and_send_nothing()
    {
        // Midnight needs two lace and one ribbon; Rose needs two lace.
        Hold(new() { [Rose] = 1, [Midnight] = 1 }, lace: 2, ribbon: 0, coins: 400);
        Open(eCreatType.CreatColor, Rose);
        string Say(string id) => Language.Instance.Get(id);

        PickSlot(1);
        Craft();
        Assert.Equal(Say(CreatClothColor.MaterialsShortText), PromptText());
        // A second failure while the prompt shows shows nothing new.
        GameEnchantLayout.Shell.Get(_root).HttpSend();
        Assert.Single(_root.GetComponentsInChildren<Transform>(true), t => t.SceneObject.Name == "PromptInfomation(Clone)");
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);
        Assert.Null(PromptText());
        Assert.False(GameEnchantLayout.Busy.Find(_root).ActiveSelf);

        // Midnight picked in the list makes Rose the target: its lace is held, its coins are not.
        PickInList(Midnight);
        PickSlot(SlotOf(Rose));
        Craft();
        Assert.Equal(Say(CreatClothColor.CoinsShortText), PromptText());
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);

        Assert.Equal((1, 1, 2, 400), (ServerOwns(Rose), ServerOwns(Midnight), ServerHolds(Lace), ServerCoins()));
        Assert.Null(HttpCheckClient.Intance);
    }

    private int SlotOf(int cloth) =>
        Enumerable.Range(0, CreatMakeDesignLayout.Slots).First(i => CreatMakeDesignLayout.Slot.Get(_screen.SlotsPanel!, i).mClothId == cloth);

    [Fact]
    public void A_craft_press_with_nothing_picked_asks_for_a_cloth()
    {
        Hold(new() { [Rose] = 1 });
        Open(eCreatType.CreatColor, 0);

        Assert.Equal(0, _screen.ClothInFocus);
        GameEnchantLayout.Shell.Get(_root).HttpSend();

        Assert.Equal(Language.Instance.Get(CreatClothColor.NothingPickedText), PromptText());
        Assert.Null(HttpCheckClient.Intance);
    }

    [Theory]
    [InlineData(2000004, false)]
    [InlineData(Thread, true)]
    public void A_recipe_line_of_count_0_still_needs_one_held(int material, bool crafts)
    {
        Hold(new() { [Rose] = 1 });
        Open(eCreatType.CreatColor, Rose);
        var row = ClothColorMgr<ColorMgr>.Instance.ClothColorIdGet(Midnight)!;
        var kept = row.StuMaterail[2];
        row.StuMaterail[2] = new stuMaterail(material, 0);
        try
        {
            PickSlot(1);
            Craft();
        }
        finally { row.StuMaterail[2] = kept; }

        if (crafts) Assert.True(_world.Driver.PumpUntil(() => Owns(Midnight) == 1, 10), "a held line of count 0 stopped the craft");
        else Assert.Equal(Language.Instance.Get(CreatClothColor.MaterialsShortText), PromptText());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_or_a_lost_reply_changes_nothing(bool lost)
    {
        Hold(new() { [Rose] = 2 });
        Open(eCreatType.CreatColor, Rose);
        if (lost) _world.Server.Faults.Add(TransformHandlerName, Fault.DropConnection(), times: 10);
        else _world.Server.Faults.Add(TransformHandlerName, Fault.ResultCode(70051));

        PickSlot(1);
        Craft();
        TipLevel();
        Assert.True(_world.Driver.PumpUntil(() => HttpCheckClient.Intance is { IsAcceptSever: false }, 60), "no reply came");
        // A lost reply is told by the protocol's own network prompt; a refusal by the code's text.
        if (lost) Assert.NotNull(ErrorShown());
        else Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        Stage.Step(2);
        _world.Server.Faults.Clear();

        Assert.Equal((2, 0, 5000), (Owns(Rose), Owns(Midnight), UserPlayer.Instance.Coin));
        Assert.Equal(10, MateriaStream.Instance.GetMateria(Lace)!.HoldNum);
        Assert.Equal([("Rose", "2"), ("Midnight", "0"), ("Ivory", "0"), null], Slots());
        Assert.False(WonCloth() is { SceneObject.ActiveSelf: true });
        Assert.Equal((2, 0), (ServerOwns(Rose), ServerOwns(Midnight)));
    }

    private const string TransformHandlerName = "transform_color";

    [Fact]
    public void Two_presses_in_one_frame_send_once()
    {
        Hold(new() { [Rose] = 3 });
        Open(eCreatType.CreatColor, Rose);
        PickSlot(1);

        var craft = GameEnchantLayout.Craft.Get(_root);
        craft.OnClick.Invoke();
        craft.OnClick.Invoke();
        Assert.True(_world.Driver.PumpUntil(() => Owns(Midnight) == 1, 10));
        _world.Driver.PumpUntil(() => false, 1);

        Assert.Equal((2, 1), (ServerOwns(Rose), ServerOwns(Midnight)));
        Assert.Equal((2, 1), (Owns(Rose), Owns(Midnight)));
    }

    [Fact]
    public void A_cloth_named_by_the_codex_stands_first_even_when_its_group_is_complete()
    {
        Hold(new() { [Emerald] = 1, [Lavender] = 1, [Rose] = 1 });
        Open(eCreatType.CreatColor, Lavender);

        var tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Lavender)!.cCDType);
        var shown = GameEnchantLayout.ClothList.Get(_root).Shown!;
        Assert.Equal(Lavender, shown[0].id);
        Assert.True(shown.Single(i => i.id == Emerald).isall);
        Assert.Equal(Lavender, _screen.ClothInFocus);
        Assert.Equal(tab, ShowClothType.FirstTab(Lavender));
    }
}
