/*
 * Sends borrowing commands straight to the server, without any screen, and compares the answers
 * with the stored players. Players must run first in each test: it logs in four players, makes
 * Anna Cara's friend, dresses the lenders and leaves Cara's session active. Enter then tries the
 * ball as Cara with a named lender, and Stored shows whether a lender was recorded, hearts were
 * taken and the chapter was begun. Edit prepares states that would take many commands to reach,
 * and As switches the session whenever a test has logged in someone else.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// Borrowing against the real server: whose outfits "borrow_dress" offers from the stored states, and how the
/// debut entry takes a borrow: only from a friend or an offered player, three a day, five hearts each.
/// </summary>
public sealed class BorrowCommandTests : ProtocolTest
{
    private const string Party = "3001002";
    /// <summary>
    /// The two pieces that the lenders wear and Cara does not own, so she can wear them only by
    /// borrowing.
    /// </summary>
    private const int RoseDress = 1000011, RoseBonnet = 1000012;
    /// <summary>
    /// Filled by Players and empty until then.
    /// </summary>
    private string _cara = "", _caraToken = "", _anna = "", _bella = "", _dora = "";

    /// <summary>Cara and her friend Anna; Bella and Dora dressed strangers, of whom the two lowest ids are offered.</summary>
    private void Players()
    {
        // The order of the logins matters. Bella and Dora come before Cara and so get the lower
        // ids, and each login replaces the client's token, so Anna's and Cara's are kept right
        // away for later switches.
        _anna = LogIn("anna0001");
        string annaToken = HttpPublishClient.Token;
        _bella = LogIn("bella001");
        _dora = LogIn("dora0001");
        _cara = LogIn("cara0001");
        _caraToken = HttpPublishClient.Token;
        // Friendship takes both sides: Cara asks in her own session, then Anna accepts in hers,
        // and the session goes back to Cara.
        Send("send_friend_request", Pair(_cara, _anna));
        As(_anna, annaToken);
        Assert.Equal(0, Send("process_friend_request", Pair(_anna, _cara)).Error);
        As(_cara, _caraToken);
        Edit(_anna, p =>
        {
            p.Dress.ClothList = [RoseDress, RoseBonnet];
            p.Clothes[RoseDress] = new OwnedCloth { Num = 1, IsEnchanted = 1 };
        });
        Edit(_bella, p => p.Dress.ClothList = [RoseDress, RoseBonnet]);
        Edit(_dora, p => p.Dress.ClothList = [RoseBonnet]);
        // Cara owns neither rose piece (a new player may have either by chance).
        Edit(_cara, p =>
        {
            // The chapter must be open and the power sufficient, so that a refused entry can only
            // come from the outfit or the borrow.
            p.OpenChapters.Add(Party);
            p.Currencies["power"] = 100;
            p.Clothes.Remove(RoseDress);
            p.Clothes.Remove(RoseBonnet);
        });
    }

    /// <summary>
    /// Changes the stored state directly and fails the test if the player could not be edited, so a
    /// mistyped uid does not pass unnoticed.
    /// </summary>
    private void Edit(string uid, Action<PlayerState> change) => Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(uid), change));

    private PlayerState Stored(string uid) => StoredPlayers.Read(World.ServerFolder, long.Parse(uid))!;

    /// <summary>
    /// Uid and token belong together and are always switched as a pair.
    /// </summary>
    private static void As(string uid, string token)
    {
        UserPlayer.Instance.uid = uid;
        HttpPublishClient.Token = token;
    }

    private static JsonObject Pair(string me, string target) => new() { ["uid"] = me, ["target_user_id"] = target };

    /// <summary>
    /// Cara is the one who enters, whatever session is active. Without clothes the outfit is both
    /// rose pieces, and "-1" as lender means that nobody is named.
    /// </summary>
    private Answer Enter(string lender, params int[] clothes) => Send("enter_chapter", new JsonObject
    {
        ["uid"] = _cara, ["chapter_id"] = Party,
        ["cloth_id_list"] = new JsonArray([.. (clothes.Length > 0 ? clothes : [RoseDress, RoseBonnet]).Select(c => (JsonNode)c)]),
        ["friend_user_id"] = lender, ["npc_id_list"] = new JsonArray(), ["idiosoma_id"] = 0,
    });

    [Fact]
    public void The_list_holds_the_offered_players_and_the_friends_in_their_stored_outfits_and_the_borrows_left()
    {
        Players();
        // Dora has a lower id than Cara but only the two lowest strangers are offered: Bella and Dora.
        var data = Send("borrow_dress", new JsonObject { ["uid"] = _cara }).Data;
        // The order of the keys is compared too, not only their presence.
        Assert.Equal(["push", "friend", "borrow_time", "borrow_friend_list"], data.Select(m => m.Key));
        Assert.Equal([_bella, _dora], ((JsonObject)data["push"]!).Select(m => m.Key));
        var anna = Assert.Single((JsonObject)data["friend"]!);
        Assert.Equal(_anna, anna.Key);
        Assert.Equal([RoseDress.ToString(), RoseBonnet.ToString()], ((JsonObject)anna.Value!["dress"]!).Select(m => m.Key));
        Assert.Equal(1, anna.Value!["dress"]![RoseDress.ToString()]!["is_enchanted"]!.GetValue<int>());
        // Friends carry "hbtime" and offered strangers do not.
        Assert.NotNull(anna.Value["hbtime"]);
        Assert.Null(data["push"]![_bella]!["hbtime"]);
        Assert.Equal(3, data["borrow_time"]!.GetValue<int>());

        // One accepted entry uses up one of the three borrows and puts the lender on the list.
        Assert.Equal(0, Enter(_anna).Error);
        data = Send("borrow_dress", new JsonObject { ["uid"] = _cara }).Data;
        Assert.Equal(2, data["borrow_time"]!.GetValue<int>());
        Assert.Equal([_anna], ((JsonArray)data["borrow_friend_list"]!).Select(n => n!.GetValue<string>()));
    }

    [Theory]
    [InlineData("friend", 0)]
    [InlineData("offered", 0)]
    // Her friend's clothes, naming no lender, are neither hers nor borrowed.
    [InlineData("none", EnterChapterHandler.OutfitNotHers)]
    [InlineData("stranger", ResultCodes.InvalidField)]
    [InlineData("12a", ResultCodes.InvalidField)]
    [InlineData("999999", ResultCodes.InvalidField)]
    public void A_ball_is_entered_in_an_outfit_borrowed_only_from_a_friend_or_an_offered_player(string lender, int code)
    {
        Players();
        // Erin logs in last, so her id is above those of the two offered strangers and she is
        // neither friend nor offered. Her login also takes over the session, which is why Cara's
        // is restored afterwards.
        string stranger = LogIn("erin0001");
        Edit(stranger, p => p.Dress.ClothList = [RoseBonnet]);
        As(_cara, _caraToken);
        string id = lender switch { "friend" => _anna, "offered" => _bella, "none" => "-1", "stranger" => stranger, _ => lender };
        int hearts = Stored(_cara).Currency("heart");

        Assert.Equal(code, Enter(id).Error);
        var cara = Stored(_cara);
        bool borrowed = code == 0 && lender != "none";
        // A refusal must leave no trace: no lender recorded, no hearts taken and no chapter begun.
        // An accepted borrow records the lender's id and costs five hearts.
        Assert.Equal(borrowed ? [long.Parse(id)] : [], cara.Borrows.Lenders);
        Assert.Equal(hearts - (borrowed ? 5 : 0), cara.Currency("heart"));
        Assert.Equal(code == 0 ? Party : null, cara.Chapter?.ChapterId);
    }

    [Fact]
    public void A_ball_is_entered_in_her_own_clothes_or_the_named_lenders_and_a_cloth_of_neither_takes_no_borrow()
    {
        Players();
        // Any piece Cara owns will do; the first is taken because a new player's wardrobe is not
        // fixed.
        int own = Stored(_cara).Clothes.Keys.First(), hearts = Stored(_cara).Currency("heart");
        // Anna wears the rose pieces: a piece of Cara's own beside them is hers; an unknown piece is no one's.
        Assert.Equal(EnterChapterHandler.OutfitNotHers, Enter(_anna, RoseDress, 999999999).Error);
        Assert.Equal(EnterChapterHandler.OutfitNotHers, Enter("-1", own, RoseBonnet).Error);
        // Checked after both refusals together: hearts, lenders and chapter are as they were.
        Assert.Equal((hearts, 0, null), (Stored(_cara).Currency("heart"), Stored(_cara).Borrows.Lenders.Count, Stored(_cara).Chapter?.ChapterId));
        // Her own clothes cost nothing, and the mixed outfit after them costs one borrow, so five
        // hearts are gone after both entries.
        Assert.Equal(0, Enter("-1", own).Error);
        Assert.Equal(0, Enter(_anna, own, RoseDress).Error);
        Assert.Equal(hearts - 5, Stored(_cara).Currency("heart"));
    }

    /// <summary>
    /// With two borrows used the third still goes through and takes the last five hearts, leaving
    /// 0. A fourth borrow, or 4 hearts, is refused with the same code.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0)]
    [InlineData(3, 5, ResultCodes.InvalidField)]
    [InlineData(0, 4, ResultCodes.InvalidField)]
    public void A_borrow_needs_one_of_the_days_three_left_and_five_hearts(int borrowedToday, int hearts, int code)
    {
        Players();
        Edit(_cara, p =>
        {
            // The day is taken from the test world's clock so that the lenders count as today's.
            // The same friend repeated counts once for each borrow.
            p.Borrows = new BorrowDay { Day = Gala.Server.Net.ServerClock.Today(World.Time), Lenders = [.. Enumerable.Repeat(long.Parse(_anna), borrowedToday)] };
            p.Currencies["heart"] = hearts;
        });
        Assert.Equal(code, Enter(_anna).Error);
        Assert.Equal(code == 0 ? hearts - 5 : hearts, Stored(_cara).Currency("heart"));
        Assert.Equal(borrowedToday + (code == 0 ? 1 : 0), Stored(_cara).Borrows.Lenders.Count);
    }

    [Fact]
    public void A_friends_clothes_count_for_the_balls_theme_and_a_strangers_do_not()
    {
        Players();
        string stranger = LogIn("erin0001");
        // After these edits Erin alone wears the rose dress, while the bonnet is worn by Anna, so
        // each check below depends on one lender.
        Edit(stranger, p => p.Dress.ClothList = [RoseDress]);
        Edit(_anna, p => p.Dress.ClothList = [RoseBonnet]);
        // The offered Bella wears a gown of no theme; a new player may own the gown herself.
        Edit(_bella, p => p.Dress.ClothList = [1000003]);
        Edit(_cara, p => p.Clothes.Remove(1000003));
        As(_cara, _caraToken);
        // Asks only whether the outfit fits the ball's theme; nothing is entered, so it can be
        // called repeatedly without using up a borrow.
        JsonObject Check(int cloth) => Send("is_can_enter_chapter", new JsonObject
        {
            ["uid"] = _cara, ["chapter_id"] = Party, ["cloth_id_list"] = new JsonArray(cloth), ["current_time"] = "", ["idiosoma_id"] = 0,
        }).Data;
        Assert.Equal(1, Check(RoseBonnet)["is_match"]!.GetValue<int>());
        Assert.Equal(0, Check(RoseDress)["is_match"]!.GetValue<int>());
        // An outfit of two lenders at once is no one's borrowed outfit: the friend's piece counts no more.
        Assert.Equal(0, Send("is_can_enter_chapter", new JsonObject
        {
            ["uid"] = _cara, ["chapter_id"] = Party, ["cloth_id_list"] = new JsonArray(RoseBonnet, 1000003), ["current_time"] = "", ["idiosoma_id"] = 0,
        }).Data["is_match"]!.GetValue<int>());
    }

    [Fact]
    public void A_friends_outfit_is_told_and_anyone_elses_is_refused()
    {
        Players();
        // The uid here names the player whose outfit is wanted, while the session is still Cara's.
        var anna = Send("get_firends_cloth_borrow", new JsonObject { ["uid"] = _anna });
        Assert.Equal(0, anna.Error);
        Assert.Equal([RoseDress.ToString(), RoseBonnet.ToString()], ((JsonObject)anna.Data["dress"]!).Select(m => m.Key));
        // Bella is offered for borrowing, but that is not enough here: this command answers for
        // friends only, and a known stranger gets the code for an unknown player.
        Assert.Equal(ResultCodes.PlayerUnknown, Send("get_firends_cloth_borrow", new JsonObject { ["uid"] = _bella }).Error);
    }
}
