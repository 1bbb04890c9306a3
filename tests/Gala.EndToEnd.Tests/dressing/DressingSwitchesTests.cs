/*
 * Sends wardrobe choices to the running server and checks what comes back to the client's managers
 * and icons. Start has to be called first in a test: it logs in, fills UserPlayer and then reads
 * the icons. Body types go through ClothBodyMgr, stars through NetStarCloth, which removes itself
 * after a good reply, and effect switches through NetEnchantCloth. Where a test needs an unusual
 * reply, Server.Faults supplies it for the named command.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The wardrobe's per-suit body types, effect switches and star marks against the real server.</summary>
public sealed class DressingSwitchesTests : ProtocolTest
{
    private const int Suit = 8000001, Posture = 1005062;
    private static readonly int[] Owned = [1000001, 1000002, 1000003];

    private string _uid = "";

    private void Start()
    {
        PlaceShippedRoot();
        _uid = LogIn();
        // The test logs in without going through the hub, so the client's player is filled by
        // hand, and the owned list is in place before the icons are read.
        UserPlayer.Instance.uid = _uid;
        UserPlayer.Instance.ClothPlayerList = [.. Owned];
        IconModleMgr.Intante.ReaderData();
    }

    [Fact]
    public void A_body_chosen_for_a_suit_is_stored_and_read_back_by_the_next_manager()
    {
        Start();
        var bodies = ClothBodyMgr.Instance;
        // The dictionary stays null until the first reply has arrived; only then does -1 mean that
        // no body was chosen for the suit.
        Assert.True(PumpUntil(() => bodies.suitsBodyDic is not null));
        Assert.Equal(-1, bodies.GetSuitCurBodyId(Suit));

        bodies.SendDataToHttp([Suit, Posture]);
        Assert.True(PumpUntil(() => bodies.GetSuitCurBodyId(Suit) == Posture));

        // A new scene's manager asks at once and hears the stored choice.
        ClothBodyMgr.DestroyInstance();
        Stage.Step();
        var next = ClothBodyMgr.Instance;
        // A different instance proves that the choice below came from the server and not from the
        // memory of the old manager.
        Assert.NotSame(bodies, next);
        Assert.True(PumpUntil(() => next.GetSuitCurBodyId(Suit) == Posture));
        Assert.Equal(-1, next.GetSuitCurBodyId(8000002));
    }

    [Fact]
    public void Stars_set_on_the_server_mark_the_owned_icons_and_the_reader_then_removes_itself()
    {
        Start();
        // The two lists are matched by position: 1000001 gets a star, 1000002 none, and 1999999
        // gets one although the player does not own it.
        var set = new JsonObject
        {
            ["uid"] = _uid,
            ["cloth_list"] = new JsonArray(1000001, 1000002, 1999999),
            ["enchant_list"] = new JsonArray(true, false, true),
        };
        Assert.Equal(0, Send("set_cloth_star_list", set).Error);
        // The icon is starred on the client against the server's list, so the reader has to clear
        // it as well as set the others.
        Icon(1000002).IsStar = true;

        var holder = new SceneObject("Wardrobe");
        var reader = holder.AddComponent<NetStarCloth>();
        Assert.True(PumpUntil(() => !reader.IsAlive()));

        Assert.True(Icon(1000001).IsStar);
        Assert.True(Icon(1000001).Cloth!.bStar);
        Assert.False(Icon(1000002).IsStar);
        Assert.False(Icon(1000003).IsStar);
    }

    [Fact]
    public void A_star_list_answered_with_0_and_false_marks_neither_and_an_error_keeps_the_reader_and_shows_the_prompt()
    {
        Start();
        Icon(1000001).IsStar = Icon(1000002).IsStar = true;
        // The values are read leniently: the number 0 and the text "false" both take a star away,
        // and "yes" sets one. The key "x" is no cloth id and must not stop the rest from being
        // applied.
        Server.Faults.Add("get_cloth_star_list", Fault.ResultCode(0, new JsonObject
        {
            ["1000001"] = 0, ["1000002"] = "false", ["1000003"] = "yes", ["x"] = true,
        }));
        var reader = new SceneObject("Wardrobe").AddComponent<NetStarCloth>();
        Assert.True(PumpUntil(() => !reader.IsAlive()));
        Assert.Equal((false, false, true), (Icon(1000001).IsStar, Icon(1000002).IsStar, Icon(1000003).IsStar));

        Server.Faults.Add("get_cloth_star_list", Fault.ResultCode(20001));
        var failed = new SceneObject("Wardrobe").AddComponent<NetStarCloth>();
        // ShownTip comes first because the two checks after it mean something only once the error
        // reply has been handled. 1000003 then still has the star from the first reply.
        Assert.False(string.IsNullOrWhiteSpace(ShownTip()));
        Assert.True(failed.IsAlive());
        Assert.True(Icon(1000003).IsStar);
    }

    [Fact]
    public void Effect_switches_of_clothes_and_of_a_suit_round_trip_and_an_empty_map_changes_nothing()
    {
        Start();
        var net = new SceneObject("Effects").AddComponent<NetEnchantCloth>();
        net.SendEnchantClothList([]);
        net.SendEnchantClothList(new() { [1000002] = true, [1000003] = false });
        net.SendEnchantSuitList(new() { [1000001] = true }, Suit);

        string? reply = null;
        // The sends above are given time to reach the server, since the read that follows would
        // otherwise miss their changes.
        PumpFor(0.3);
        net.GetEnchantClothesDatas(text => reply = text);
        Assert.True(PumpUntil(() => reply is not null));

        var data = ReplyText.Parse(reply)!["data"]!;
        // The exact text shows that the empty map left no entry, that a switch set to false is
        // stored too, and that the suit's switch for 1000001 is kept apart from those of single
        // clothes.
        Assert.Equal("""{"1000002":true,"1000003":false}""", data["clothes"]!.ToJsonString());
        Assert.Equal("""{"8000001":{"1000001":true}}""", data["suits"]!["normal"]!.ToJsonString());
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning && e.Message.Contains("server error"));
    }

    [Fact]
    public void A_refused_switch_shows_the_servers_error_in_the_prompt()
    {
        Start();
        var net = new SceneObject("Effects").AddComponent<NetEnchantCloth>();

        // No suit has the id 0, so the server refuses the switch and its error has to reach the
        // player.
        net.SendEnchantSuitList(new() { [1000001] = true }, 0);

        Assert.False(string.IsNullOrWhiteSpace(ShownTip()));
    }

    private static IconModle Icon(int id) => IconModleMgr.Intante.FindIconId(id)!;
}
