/*
 * Checks how ActiveUIForm and SevenUIForm turn raw table lines into the values their windows use.
 * Files holds rows under the form's own file names; Reader puts two head lines above them and
 * splits the text on the line feed alone, so carriage returns stay in the lines. ReadActive's
 * results are read back from static members of ActiveUIForm. The bar, resource-name and
 * request-record tests need no table.
 */
using Gala.Client.Activity;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Activity;

/// <summary>
/// The welfare and seven-day tables as their windows read them, line by line, from files with either line end;
/// the bar's share, the chest icon's resource check and the sign-in request records.
/// </summary>
public sealed class WelfareTablesTests : ClientTest
{
    /// <summary>
    /// The login_long row is here to be dropped: the expected keys go from 100 straight to
    /// login_num.
    /// </summary>
    private static readonly Dictionary<string, string[]> Files = new(StringComparer.Ordinal)
    {
        [ActiveUIForm.ChestFile] = ["10,coin,0,800", "30,power,0,20", "50,ticket,2080001,1", "70,diamond,0,20", "100,diamond,0,50"],
        [ActiveUIForm.TaskFile] = ["login_long,Log in on days in a row,0", "login_num,Days in a row,0", "checkin,Sign^ then smile,5^10"],
        [ActiveUIForm.LevelFile] = ["10,coin,0,500,,,,,,,,,,,,", "20,coin,0,600,diamond,0,7,,,,,,,,,", "30,coin,0,700,,,,,,,,,,,,"],
        [ActiveUIForm.DayFile] = ["1,coin,0,100,,,,,,,,,,,,", "7,diamond,0,30,,,,,,,,,,,,"],
        [ActiveUIForm.TimeFile] = ["1,12_0,14_30,power,0,30,Tea^ at noon", "2,18_0,20_0,power,0,30,Evening", "3,21_0,22_0,power,0,30,Night"],
    };

    // Two head lines, the rows, and a final line end unless the file lacks one.
    private static Func<string, string[]> Reader(string end, bool finalBreak) => file =>
        (("head" + end + "names" + end + string.Join(end, Files[file]) + (finalBreak ? end : "")).Split('\n'));

    /// <summary>
    /// With "\r\n" and a final break, every row ends in a carriage return and the split adds an
    /// empty last line. Without the final break, the last row alone lacks the carriage return.
    /// </summary>
    public static TheoryData<string, bool> Ends() => new() { { "\r\n", true }, { "\n", true }, { "\r\n", false }, { "\n", false } };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_five_tables_read_the_same_from_either_line_end(string end, bool finalBreak)
    {
        ActiveUIForm.ReadActive(Reader(end, finalBreak));

        Assert.Equal(["10", "30", "50", "70", "100", "login_num", "checkin"], ActiveUIForm.mDicActive.Keys);
        Assert.Equal(("coin", "800"), (ActiveUIForm.mDicActive["10"].content, ActiveUIForm.mDicActive["10"].value));
        // A ticket chest keeps its ticket's id as its value, under the lottery's name.
        Assert.Equal(("lottery", "2080001"), (ActiveUIForm.mDicActive["50"].content, ActiveUIForm.mDicActive["50"].value));
        Assert.Equal(("diamond", "50"), (ActiveUIForm.mDicActive["100"].content, ActiveUIForm.mDicActive["100"].value));
        // A caret is a comma in the value it gives, and stays a caret in the description.
        Assert.Equal(("Sign^ then smile", "5,10"), (ActiveUIForm.mDicActive["checkin"].content, ActiveUIForm.mDicActive["checkin"].value));

        // An entry is keyed by its own level and its value names the next level with a reward: 10
        // gives "20", 20 gives "30", and the last gives an empty string.
        Assert.Equal([("20", 10), ("30", 20), ("", 30)], ActiveUIForm.mLevleReward.Select(r => (r.Value.value, r.Key)).OrderBy(r => r.Key));
        Assert.Equal(30, ActiveUIForm.MaxLevelReword);
        Assert.Equal("20,coin,0,600,diamond,0,7,,,,,,,,,", ActiveUIForm.mLevleReward[20].content);
        Assert.Equal(7, ActiveUIForm.loginDay);
        Assert.Equal("7,diamond,0,30,,,,,,,,,,,,", ActiveUIForm.mLoginReward[7].content);

        // Times become minutes after midnight: 12_0 is 12 * 60 = 720 and 14_30 is 14 * 60 + 30 =
        // 870. In this table the caret does turn into a comma in the text.
        var noon = ActiveUIForm.mTimerReward[1];
        Assert.Equal((720, 870, "power", 30, "Tea, at noon"), (noon.startTime, noon.endTime, noon.type, noon.num, noon.Content));
        Assert.Equal("12:00-14:30", ActiveUIForm.TimeString(noon.startTime, noon.endTime));
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void The_seven_days_read_their_cloth_and_amount_from_either_line_end(string end)
    {
        // The closing line end leaves an empty line after the seventh row, which must not become
        // an eighth day.
        var days = SevenUIForm.Read(("t" + end + "n" + end + string.Join(end, Enumerable.Range(1, 7).Select(d => $"{d},cloth,100008{d},1")) + end).Split('\n'));

        Assert.Equal([.. Enumerable.Range(1, 7).Select(d => (d, 1000080 + d, 1))], days.Select(d => (d.day, d.giftID, d.num)));
    }

    /// <summary>
    /// 20 lies midway between the marks 10 and 30, so its size is 0.1 + 0.22 / 2 = 0.21. Past 100
    /// the bar still grows: 8 more points add 0.0728.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.1f)]
    [InlineData(30, 0.32f)]
    [InlineData(50, 0.52f)]
    [InlineData(70, 0.725f)]
    [InlineData(100, 0.925f)]
    [InlineData(108, 0.9978f)]
    [InlineData(20, 0.21f)]
    public void The_bar_runs_straight_between_the_chests_marks(int points, float size) =>
        Assert.Equal(size, ActiveUIForm.BarSize(points), 4);

    /// <summary>
    /// The refused names show one bar each: a leading slash, a drive, a parent step, a backslash, a
    /// null character and an empty name. A name without any folder passes.
    /// </summary>
    [Theory]
    [InlineData("UI/UIPartyMain/UITask/1_huobi_11", true)]
    [InlineData("icon_coin", true)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:/art/x", false)]
    [InlineData("UI/../../secret", false)]
    [InlineData("UI\\x", false)]
    [InlineData("UI/x\0", false)]
    [InlineData("", false)]
    public void A_chest_type_is_loaded_as_a_sprite_only_when_it_is_a_relative_resource_name(string path, bool loaded) =>
        Assert.Equal(loaded, ActiveUIForm.IsResourceName(path));

    /// <summary>
    /// The text is compared exactly, so key order counts: CheckinMode writes checkin_num before
    /// login_time, CheckinDay the other way round. The one that is not given is still written, as
    /// 0.
    /// </summary>
    public static TheoryData<SerializeMode, string> Records() => new()
    {
        { new CheckinMode(13), """{"uid":"","checkin_num":13,"login_time":0}""" },
        { new CheckinDay(1), """{"uid":"","login_time":1,"checkin_num":0}""" },
        { new ActiveSumnit(10), """{"uid":"","liveness_num":10}""" },
        { new LevelSumnit(20), """{"uid":"","user_level":20}""" },
        { new LoginSumnit(7), """{"uid":"","login_num":7}""" },
        { new PowerSumnit(2), """{"uid":"","reach_timing_id":2}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_sign_in_and_gift_requests_carry_their_keys_after_the_uid(SerializeMode record, string json) =>
        Assert.Equal(json, JsonRecords.ToJson(record));
}
