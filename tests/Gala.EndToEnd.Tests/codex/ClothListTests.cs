/*
 * Drives the wardrobe's refresh sender, NetClothPlayer, against a test server and checks what a
 * reply does to the owned-clothes list, the icon store, the suits' finished counts and the menu
 * buttons. Each test first runs LoadPlayer, then changes the server's copy of the player or queues
 * a fault, and calls Refresh last, because adding the sender there sets the request going. A
 * handled reply shows by the sender leaving its screen. The client's state lives in singletons, so
 * expected values are copied after the load and before the refresh.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Data;
using Gala.Engine;
using Gala.Server.Testing;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The owned clothes and collected suits refreshed from the real server's "get_cloth_list".</summary>
public sealed class ClothListTests : ProtocolTest
{
    /// <summary>
    /// A suit id that also serves as an icon id: the tests look it up among the suits, in the icon
    /// store and in the owned list.
    /// </summary>
    private const int Rose = 8000002;
    private string _uid = "";
    /// <summary>
    /// Raised by the handlers that LoadPlayer registers; xUnit builds a new instance per test, so
    /// both start at zero.
    /// </summary>
    private int _spinnersShown, _spinnersGone;

    /// <summary>The sample world's tables, a logged-in player loaded as the loading scene loads her.</summary>
    private void LoadPlayer()
    {
        PlayerClothes.ShipTables(ShippedFolder);
        _uid = LogIn();
        UserPlayer.Instance.uid = _uid;
        // From here client and server agree on the clothes. A later EditPlayer changes the server
        // alone, and the refresh has to close that gap.
        PlayerClothes.Load(Send("get_player_data", new JsonObject { ["uid"] = _uid }).Data["cloth"]!.AsObject());
        EventDispatch.Instance.AddEvent<LoadEnumPath, Transform, string, Vector3>(HandlerID.Hand_CreatInit, (_, _, _, _) => _spinnersShown++);
        EventDispatch.Instance.AddEvent<string>(HandlerID.Handle_Destroy, _ => _spinnersGone++);
    }

    /// <summary>
    /// Asserting the result stops a test at a failed edit, before it can look like a refresh that
    /// did nothing.
    /// </summary>
    private void EditPlayer(Action<Gala.Server.Net.PlayerState> change) => Assert.True(Server.EditPlayer(long.Parse(_uid), change));

    /// <summary>A screen with the wardrobe's second button row below it, every button switched off; the sender added to it.</summary>
    private (SceneObject Screen, MenuButtonState Menu) Refresh()
    {
        var screen = new SceneObject("SuitScreen");
        var menu = new SceneObject("Menu", screen.Transform).AddComponent<MenuButtonState>();
        menu.level1 = new SceneObject("Level1", menu.Transform);
        menu.level2 = new SceneObject("Level2", menu.Transform);
        // One button per array entry, in array order, so GetChild(i) in the tests pairs with entry
        // i. They start switched off, so an enabled one proves the refresh reached it.
        foreach (var (row, count) in new[] { (menu.level1, MenuButtonState.menuLevel1.Length), (menu.level2, MenuButtonState.menuLevel2.Length) })
            for (int i = 0; i < count; i++) new SceneObject("Button" + i, row.Transform).AddComponent<Button>().Interactable = false;
        // Added last, so the menu, rows and buttons are in place before the sender starts.
        screen.AddComponent<NetClothPlayer>();
        return (screen, menu);
    }

    private bool Finished(SceneObject screen) => PumpUntil(() => screen.GetComponent<NetClothPlayer>() is null);

    [Fact]
    public void The_stored_clothes_complete_a_suit_move_the_suits_of_a_new_piece_and_refresh_the_buttons()
    {
        LoadPlayer();
        var suits = SuitModleMgr.Instance;
        var rose = suits.GetSuit(Rose)!;
        var clothes = ClothModleMgr.Instance;
        var owned = UserPlayer.Instance.ClothPlayerList.ToHashSet();
        // A piece of another suit that she does not hold yet; the server stores three, enchanted.
        int piece = suits.DicSuit.Values.Where(s => s.id != Rose).SelectMany(s => s.suitPartModle)
            .First(id => !owned.Contains(id) && clothes.DicClothes[id].cCDType != Suit.BodyKind);
        // A piece may belong to several suits, so the finished count of each is kept. Three copies
        // still count as one piece: a suit at 4 must end at 5, not 7.
        var holding = suits.DicSuit.Values.Where(s => s.suitPartModle.Contains(piece)).ToDictionary(s => s, s => s.nFinishNum);
        EditPlayer(state =>
        {
            foreach (int id in rose.suitPartModle) state.Clothes[id] = new Gala.Server.Net.OwnedCloth { Num = 1 };
            state.Clothes[piece] = new Gala.Server.Net.OwnedCloth { Num = 3, IsEnchanted = 1 };
        });
        // Queued before Refresh, since the request goes out once the sender is added.
        Server.Faults.Add(NetClothPlayer.Command, Fault.HoldFor(TimeSpan.FromSeconds(1)));

        var (screen, menu) = Refresh();

        Assert.True(Finished(screen));
        Assert.Equal((1000, rose.SuitClothLength), (rose.nFinish, rose.nFinishNum));
        var store = IconModleMgr.Intante;
        // A collected suit gets an icon of its own under the suit's id, and that id enters the
        // owned list once, beside the ids of its pieces.
        Assert.Equal(SuitModleMgr.SuitKind, store.FindIconId(Rose)!.type);
        Assert.Single(UserPlayer.Instance.ClothPlayerList, id => id == Rose);
        Assert.Equal((3, true), (store.FindIconId(piece)!.Num, store.FindIconId(piece)!.IsEnchant));
        Assert.All(holding, pair => Assert.Equal(pair.Value + 1, pair.Key.nFinishNum));
        Assert.Contains(piece, UserPlayer.Instance.ClothPlayerList);
        // The body-type button waits for level 12; every other button follows what she owns of its class.
        Assert.False(menu.level1!.GetChild(0).GetComponent<Button>()!.Interactable);
        // Index 0 is checked above, and entries of 0 name no class to count, so both are left out.
        for (int i = 1; i < MenuButtonState.menuLevel1.Length; i++)
            if (MenuButtonState.menuLevel1[i] != 0)
                Assert.Equal(menu.HaveCount(MenuButtonState.menuLevel1[i]), menu.level1.GetChild(i).GetComponent<Button>()!.Interactable);
        for (int i = 0; i < MenuButtonState.menuLevel2.Length; i++)
            Assert.Equal(menu.HaveCount(MenuButtonState.menuLevel2[i]), menu.level2!.GetChild(i).GetComponent<Button>()!.Interactable);
        // Guards the loops above, which would also pass if she owned nothing and every button had
        // stayed off.
        Assert.Contains(menu.level2!.ChildrenList, b => b.GetComponent<Button>()!.Interactable);
        // The busy indicator showed while the reply was held back, and went with it.
        Assert.True(_spinnersShown > 0);
        Assert.True(_spinnersGone > 0);
    }

    [Fact]
    public void A_count_of_0_removes_the_icon_and_its_pieces_and_a_key_that_is_no_id_is_skipped()
    {
        LoadPlayer();
        var store = IconModleMgr.Intante;
        var suits = SuitModleMgr.Instance;
        // Picks a cloth that belongs to some suit, so its removal has a finished count to lower.
        int gone = UserPlayer.Instance.ClothPlayerList.First(id => suits.DicSuit.Values.Any(s => s.suitPartModle.Contains(id)));
        var holding = suits.DicSuit.Values.Where(s => s.suitPartModle.Contains(gone)).ToDictionary(s => s, s => s.nFinishNum);
        var before = UserPlayer.Instance.ClothPlayerList.Where(id => id != gone).ToList();
        // A successful reply with a hand-made body. Apart from the "abc" keys it names one cloth,
        // yet all her other clothes must stay: a cloth missing from the reply is left alone, and a
        // count of 0 is what removes one.
        Server.Faults.Add(NetClothPlayer.Command, Fault.ResultCode(0, new JsonObject
        {
            ["suit"] = new JsonObject { ["abc"] = new JsonObject { ["is_collect_complete"] = 1 }, ["8000001"] = new JsonObject { ["is_collect_complete"] = 0 } },
            ["cloth"] = new JsonObject
            {
                ["abc"] = new JsonObject { ["num"] = 5, ["is_enchanted"] = 1 },
                [gone.ToString()] = new JsonObject { ["num"] = 0, ["is_enchanted"] = 0 },
            },
        }));

        var (screen, _) = Refresh();

        Assert.True(Finished(screen));
        Assert.Null(store.FindIconId(gone));
        Assert.Equal(before, UserPlayer.Instance.ClothPlayerList);
        Assert.All(holding, pair => Assert.Equal(pair.Value - 1, pair.Key.nFinishNum));
        Assert.NotEqual(1000, suits.GetSuit(8000001)!.nFinish);
    }

    [Fact]
    public void A_transfer_failure_changes_nothing()
    {
        LoadPlayer();
        var store = IconModleMgr.Intante;
        var before = UserPlayer.Instance.ClothPlayerList.ToList();
        var counts = SuitModleMgr.Instance.DicSuit.Values.Select(s => s.nFinishNum).ToList();
        // Makes the server differ from the client, which must nevertheless keep what it loaded.
        EditPlayer(state => state.Clothes.Clear());
        Server.Faults.Add(NetClothPlayer.Command, Fault.DropConnection());

        var (screen, menu) = Refresh();
        Assert.True(PumpUntil(() => Failures.Count > 0));
        // Gives a late change time to show before the state is compared.
        PumpFor(0.5);
        // The sender is still on the screen here, unlike after a handled reply, so a failure can
        // be handed to it directly as well.
        screen.GetComponent<NetClothPlayer>()!.ReceiveMessage("-1", -1);

        Assert.Equal(before, UserPlayer.Instance.ClothPlayerList);
        Assert.All(before, id => Assert.NotNull(store.FindIconId(id)));
        Assert.Equal(counts, SuitModleMgr.Instance.DicSuit.Values.Select(s => s.nFinishNum));
        Assert.All(menu.level2!.ChildrenList, b => Assert.False(b.GetComponent<Button>()!.Interactable));
    }
}
