/*
 * Pins down the command names, reply keys and diagnostic codes of the client's protocol, so that
 * an accidental change of spelling, order or number fails a test. Constants collects the fields of
 * HttpTcpPort and HttpKeys by reflection, as pairs of name and value. Some tests compare them with
 * counts and literals written here, others with the lists in protocol-vocabulary.json, which
 * Vocabulary reads. A deliberate change to the vocabulary may therefore need an edit in the
 * constants, the data file and the counts together.
 */
using System.Reflection;
using Gala.Client.Net;
using Game.Sockets;

namespace Gala.Client.Tests.Net;

public sealed class ProtocolVocabularyTests
{
    /// <summary>
    /// Takes const and static readonly fields alike, and the cast throws on a public static field
    /// that holds something other than a string. The pairs come in the order GetFields yields them,
    /// which the order test below relies on.
    /// </summary>
    private static (string Name, string Value)[] Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (f.Name, (string)f.GetValue(null)!)).ToArray();

    /// <summary>
    /// Twelve commands have two constants each, so 280 names give 280 - 12 = 268 distinct values.
    /// Spelling out the pairs makes a new duplicate fail with its names shown.
    /// </summary>
    [Fact]
    public void The_command_names_are_280_constants_naming_268_commands()
    {
        var commands = Constants(typeof(HttpTcpPort));
        Assert.Equal(280, commands.Length);
        Assert.Equal(268, commands.Select(c => c.Value).Distinct(StringComparer.Ordinal).Count());
        // The names of a pair are sorted ordinally, where a capital letter comes before an
        // underscore, so TNpcFavor stands before TNpc_Favor.
        var doubled = commands.GroupBy(c => c.Value).Where(g => g.Count() > 1)
            .ToDictionary(g => g.Key, g => g.Select(c => c.Name).Order(StringComparer.Ordinal).ToArray());
        Assert.Equal(new Dictionary<string, string[]>
        {
            ["new_register"] = ["New_Register", "TRegister"],
            ["change_npc_favor"] = ["TNpcFavor", "TNpc_Favor"],
            ["get_accepted_task_list"] = ["Get_Accepted_Task_List", "TSaccepted_Task"],
            ["transform_color"] = ["TNptColorstyle", "TNptCreatColor"],
            ["checkin"] = ["Check_In", "TGet_checkin"],
            ["get_mail_list"] = ["Get_Mail_List", "TGet_Mail"],
            ["read_mail"] = ["Read_Mail", "TRead_Mail"],
            ["read_all_mail"] = ["Read_All_Mail", "TRead_Mail_All"],
            ["mark_mail_read"] = ["Mark_Mail", "Mark_Mail_Read"],
            ["borrow_dress"] = ["Borrow_Dress", "Get_Friend_Borrow"],
            ["get_firends_cloth_borrow"] = ["Get_Firends_Cloth_Borrow", "TFriend_Cloth_Borrow"],
            ["send_friend_request"] = ["Send_Friend_Request", "TAddFriends"],
        }, doubled);
    }

    private static System.Text.Json.Nodes.JsonNode Vocabulary() => System.Text.Json.Nodes.JsonNode.Parse(
        File.ReadAllText(Path.Combine(RepoFiles.Root, "tests", "Gala.Client.Tests", "net", "data", "protocol-vocabulary.json")))!;

    /// <summary>
    /// A command with two constants counts once, at the place of the first, because Distinct drops
    /// the later repeat.
    /// </summary>
    [Fact]
    public void Every_command_name_is_spelled_as_listed_in_the_order_of_its_constants()
    {
        var listed = Vocabulary()["commands"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

        var named = Constants(typeof(HttpTcpPort)).Select(c => c.Value).Distinct(StringComparer.Ordinal).ToArray();

        Assert.Equal(listed, named);
    }

    /// <summary>
    /// The equal count rules out a table entry that the data file lacks, which the check of the
    /// listed entries alone would not notice.
    /// </summary>
    [Fact]
    public void Every_listed_command_has_its_own_diagnostic_code()
    {
        var listed = Vocabulary()["codes"]!.AsObject().ToDictionary(c => c.Key, c => c.Value!.GetValue<int>());

        Assert.Equal(listed.Count, TcpPortCodes.Count);
        Assert.All(listed, c => Assert.Equal(c.Value, TcpPortCodes.GetTcpport(c.Key)));
    }

    /// <summary>
    /// The blank is part of the value, so trimming it would make another command name. The filter
    /// looks at all the constants, and a third name with outer white space would fail here too.
    /// </summary>
    [Fact]
    public void Two_commands_keep_their_trailing_blank()
    {
        Assert.Equal(["exchange_festival_point_all ", "get_customize_shop_info "],
            Constants(typeof(HttpTcpPort)).Select(c => c.Value).Where(v => v != v.Trim()).Order(StringComparer.Ordinal));
        Assert.Equal("get_customize_shop_info ", HttpTcpPort.Get_customize_shop_info);
        Assert.Equal("exchange_festival_point_all ", HttpTcpPort.Exchange_Festival_Point_All);
    }

    /// <summary>
    /// Of the 126 keys 52 are const, which leaves 74 that are not. Single throws if a second value
    /// is shared, so there are 125 distinct keys.
    /// </summary>
    [Fact]
    public void The_reply_keys_are_126_with_name_under_two_names()
    {
        var keys = Constants(typeof(HttpKeys));
        Assert.Equal(126, keys.Length);
        Assert.Equal(52, typeof(HttpKeys).GetFields().Count(f => f.IsLiteral));
        var doubled = keys.GroupBy(k => k.Value).Single(g => g.Count() > 1);
        Assert.Equal("name", doubled.Key);
        Assert.Equal(["Key_Enemy_Name", "Key_name"], doubled.Select(k => k.Name).Order(StringComparer.Ordinal));
        Assert.Equal("data", HttpKeys.Key_data);
        Assert.Equal("result", HttpKeys.Key_result);
    }

    /// <summary>
    /// The lookup is exact: another letter case or a trailing blank misses. An empty or null name
    /// also gives 6103000 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("get_liveness_info", 6101001)]
    [InlineData("morvane_SDK", 6101010)]
    [InlineData("create_goods_id", 6101012)]
    [InlineData("activate_game", 6101014)]
    [InlineData("use_mooncard_moneybag", 6101016)]
    [InlineData("get_player_data", 6101024)]
    [InlineData("set_suit_is_watch_CG", 6101167)]
    [InlineData("get_quest_book", 6103000)]
    [InlineData("GET_PLAYER_DATA", 6103000)]
    [InlineData("get_player_data ", 6103000)]
    [InlineData("", 6103000)]
    [InlineData(null, 6103000)]
    public void Each_command_has_its_diagnostic_code_and_an_unlisted_one_the_common_code(string? command, int code) =>
        Assert.Equal(code, TcpPortCodes.GetTcpport(command));

    /// <summary>
    /// There are 167 numbers from 6101001 to 6101167, and leaving out these two gives 165, the
    /// count of the table.
    /// </summary>
    [Fact]
    public void The_diagnostic_table_leaves_two_codes_unused()
    {
        Assert.Equal(165, TcpPortCodes.Count);
        var used = Constants(typeof(HttpTcpPort)).Select(c => TcpPortCodes.GetTcpport(c.Value)).ToHashSet();
        Assert.DoesNotContain(6101011, used);
        Assert.DoesNotContain(6101015, used);
    }
}
