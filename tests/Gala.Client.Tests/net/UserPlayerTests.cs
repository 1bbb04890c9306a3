/*
 * Checks the shared UserPlayer state: the changes its setters announce, the settings it stores,
 * and what it keeps of clothes, tasks, materials, NPC pictures and the competition outfit. The
 * constructor attaches _changes to DelChange, so a test can read there which names were announced
 * and in what order. Some methods look ids up in other singletons, such as ClothModleMgr,
 * IconRead, SuitModleMgr and MateriaStream, and their tests fill those tables first.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

public sealed class UserPlayerTests : ClientTest
{
    private readonly List<string> _changes = new();

    public UserPlayerTests() => Player.DelChange += _changes.Add;

    /// <summary>
    /// Fetched again on each access, so it does not hold on to an instance from before a state
    /// reset.
    /// </summary>
    private static UserPlayer Player => UserPlayer.Instance;

    /// <summary>
    /// Calls to the SDK are observed through the log, where their entries start with "sdk ".
    /// </summary>
    private string[] SdkReports => Logged.Select(e => e.Message).Where(m => m.StartsWith("sdk ", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// A from of 0 skips the first assignment, so 0 to 12 is the first level set and is not
    /// reported. 12 to 13 is a rise and logs two entries, while an equal or lower level logs none.
    /// The change event and levelMask follow in each row, even for 13 to 13.
    /// </summary>
    [Theory]
    [InlineData(0, 12, false)]
    [InlineData(12, 13, true)]
    [InlineData(13, 13, false)]
    [InlineData(13, 1, false)]
    [InlineData(13, 12, false)]
    public void Only_a_rise_during_play_is_reported_to_the_SDK(int from, int to, bool reported)
    {
        if (from != 0) Player.Level = from;
        // Counted and cleared after the starting level is set, so that the asserts judge the
        // second assignment alone.
        int before = SdkReports.Length;
        _changes.Clear();

        Player.Level = to;

        Assert.Equal(reported ? ["sdk upgradRole", "sdk level up " + to] : [], SdkReports[before..]);
        Assert.Equal(["Level"], _changes);
        Assert.Equal(to, AndroidBackButtonController.levelMask);
    }

    /// <summary>
    /// Current_exp raises no DelChange, and -5 is stored as 0. Head is read without having been set
    /// and shows its default of 1.
    /// </summary>
    [Fact]
    public void Setters_announce_their_change_and_experience_is_never_negative()
    {
        Player.Nick = "Nina";
        Player.PowerMax = 120;
        Player.Recevor = 3;
        Player.Current_exp = -5;

        Assert.Equal(["Nick", "PowerMax", "Recevor"], _changes);
        Assert.Equal(0, Player.Current_exp);
        Assert.Equal(1, Player.Head);
    }

    /// <summary>
    /// One event serves three counters, so its second value tells the listener which pool changed.
    /// Setting MaxLoveAmple raises nothing.
    /// </summary>
    [Fact]
    public void Pool_counters_report_their_value_and_pool()
    {
        var seen = new List<(int, int)>();
        Player.DelUpdataAmple += (value, pool) => seen.Add((value, pool));

        Player.LoveAmple = 4;
        Player.MasonryAmple = 5;
        Player.MusicAmple = 6;
        Player.MaxLoveAmple = 100;

        Assert.Equal([(4, 2060001), (5, 2060002), (6, 2060012)], seen);
    }

    /// <summary>
    /// The four values differ from the defaults of the next test (1, 1, false, 0), so reading them
    /// back shows that they were stored.
    /// </summary>
    [Fact]
    public void The_reading_settings_persist_into_the_next_process()
    {
        Player.wordSpeed = -1;
        Player.wordAuto = 0;
        Player.playerName = true;
        Player.passAnim = 1;
        Stage.Step();

        // Plays the end of the process. The folders are named again before UserPlayer is next
        // used, and the same persistent folder carries the values over.
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;

        Assert.Equal(-1, UserPlayer.Instance.wordSpeed);
        Assert.Equal(0, UserPlayer.Instance.wordAuto);
        Assert.True(UserPlayer.Instance.playerName);
        Assert.Equal(1, UserPlayer.Instance.passAnim);
    }

    [Fact]
    public void Without_stored_settings_the_reading_defaults_hold()
    {
        Assert.Equal((1, 1, false, 0), (Player.wordSpeed, Player.wordAuto, Player.playerName, Player.passAnim));
    }

    /// <summary>
    /// A key is "FreeId", the uid and the slot, such as FreeId773 for slot 3 of player 77, so the
    /// uid has to be set first. Reading with -1 as the default tells a stored 0 from a missing
    /// slot. Slots past the list are written as 0, so a shorter dress leaves no ids of a longer one
    /// behind. A null list counts as empty.
    /// </summary>
    [Fact]
    public void The_current_dress_is_stored_in_all_fifty_slots_of_the_player()
    {
        Player.uid = "77";
        Player.ClothFreeChangeList = [Cloth(11), Cloth(12), Cloth(13)];

        Assert.Equal([11, 12, 13], Player.ClothFreeChangeIDGet());
        Assert.Equal([11, 12, 13], Enumerable.Range(0, 3).Select(i => Settings.GetInt("FreeId77" + i, -1)));
        Assert.All(Enumerable.Range(3, 47), i => Assert.Equal(0, Settings.GetInt("FreeId77" + i, -1)));

        Player.ClothFreeChangeList = [];
        Assert.All(Enumerable.Range(0, 50), i => Assert.Equal(0, Settings.GetInt("FreeId77" + i, -1)));
        Player.ClothFreeChangeList = null;
        Assert.Empty(Player.ClothFreeChangeIDGet());
    }

    /// <summary>
    /// nFinishNum counts the owned parts of the suit. It rises when the count of a cloth leaves 0
    /// and falls when the count returns to 0.
    /// </summary>
    [Fact]
    public void Owned_counts_of_a_cloth_move_its_suits_only_when_ownership_changes()
    {
        var cloth = Cloth(1000100);
        ClothModleMgr.Instance.dicClothes[cloth.cCDid] = cloth;
        ClothModleMgr.Instance.dicClothes[1000101] = Cloth(1000101);
        // The icon table was built from the (empty) tables when the player state was made.
        IconRead.Intante.dataDic[cloth.cCDid] = new IconModle { id = cloth.cCDid, Cloth = cloth };
        var suit = new Suit { suitPartModle = [1000100, 1000101] };
        SuitModleMgr.Instance.DicSuit[5001] = suit;

        Player.listClothesUpdata(1000100, 3, false, true, true);
        Assert.Equal((3, true, 1), (cloth.Num, cloth.bEnchant, suit.nFinishNum));

        // The cloth was owned already, so going from 3 to 5 leaves the suit at 1. The false flags
        // do not clear bEnchant once it is set.
        Player.listClothesUpdata(1000100, 5, false, false, false);
        Assert.Equal((5, true, 1), (cloth.Num, cloth.bEnchant, suit.nFinishNum));

        Player.listClothesUpdata(1000100, 0, false, false, false);
        Assert.Equal((0, 0), (cloth.Num, suit.nFinishNum));

        // With the third argument true the id names a suit. It is marked finished with nFinish
        // 1000 and both of its parts counted, although the number passed is 0.
        Player.listClothesUpdata(5001, 0, true, false, false);
        Assert.Equal((1000, 2), (suit.nFinish, suit.nFinishNum));

        // A cloth the icon table does not hold, listed or not, changes nothing and adds no icon.
        var icons = IconRead.Intante.dataDic.Keys.ToArray();
        Player.listClothesUpdata(999, 4, false, false, false);
        Player.listClothesUpdata(1000101, 4, false, false, false);
        Assert.Equal((0, 1000, 2), (cloth.Num, suit.nFinish, suit.nFinishNum));
        Assert.Equal(icons, IconRead.Intante.dataDic.Keys);
    }

    [Fact]
    public void At_most_five_distinct_tasks_are_held()
    {
        foreach (string id in new[] { "t1", "t2", "t3", "t4", "t5" }) Assert.True(Player.AddTaskList(id));

        Assert.False(Player.AddTaskList("t6"));
        Assert.False(Player.AddTaskList("t1"));
        Assert.Equal(5, Player.TaskList.Count);
        Assert.True(Player.RemoveTaskList("t1"));
        Assert.False(Player.InTaskList("t1"));
        Assert.True(Player.AddTaskList("t1"));
    }

    /// <summary>
    /// HoldNum is checked when a material is added. Material 1 is listed once though added twice,
    /// while 2 with none held and 3, which dicMateria lacks, are left out. A later HoldNum of 0
    /// does not remove the entry.
    /// </summary>
    [Fact]
    public void Only_held_materials_are_listed_and_never_taken_out()
    {
        var materials = MateriaStream.Instance.dicMateria;
        materials[1] = new Materia { id = 1, HoldNum = 3 };
        materials[2] = new Materia { id = 2, HoldNum = 0 };

        Player.AddMateria(1);
        Player.AddMateria(1);
        Player.AddMateria(2);
        Player.AddMateria(3);
        materials[1].HoldNum = 0;

        Assert.Equal([1], Player.GetPlayerMateria().Select(m => m.Id));
        // Asking for 0 is still false when none is held, so the check is stricter than HoldNum >=
        // 0.
        Assert.False(Player.IsMateriaNum(1, 0));
        materials[1].HoldNum = 3;
        Assert.True(Player.IsMateriaNum(1, 3));
        Assert.False(Player.IsMateriaNum(1, 4));
    }

    /// <summary>
    /// An unknown NPC gives an empty string and not null, so callers need no null check.
    /// </summary>
    [Fact]
    public void Npc_pictures_are_replaced_and_an_unknown_npc_has_none()
    {
        Assert.Equal("", Player.GetNpcHead("4000001"));
        Player.AddNpcHead("4000001", "a");
        Player.AddNpcHead("4000001", "b");
        Assert.Equal("b", Player.GetNpcHead("4000001"));
    }

    /// <summary>
    /// Ids are resolved through dicClothes, so 21 is kept and 999 is dropped without an error. A
    /// null list empties the outfit. The listener is added before Name is set, because that
    /// assignment raises the event.
    /// </summary>
    [Fact]
    public void The_competition_outfit_keeps_known_clothes_and_announces_its_name()
    {
        ClothModleMgr.Instance.dicClothes[21] = Cloth(21);
        string? named = null;
        EventDispatch.Instance.AddEvent<string>("userMatchName", n => named = n);

        Player.userMatch.SetClothMatchList([21, 999]);
        Player.userMatch.Name = "Gala";

        Assert.Equal([21], Player.userMatch.ClothMatchList.Select(c => c.cCDid));
        Assert.Equal("Gala", named);
        Player.userMatch.SetClothMatchList(null);
        Assert.Empty(Player.userMatch.ClothMatchList);
    }

    private static ClothModle Cloth(int id) => new() { cCDid = id, cCDType = 3 };
}
