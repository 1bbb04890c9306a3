/*
 * Writes venue files into the downloaded and shipped folders, lets SpecialDanceMgr.Creat build the
 * venues and checks what the static manager then answers. The files are written before Creat, as
 * the texts are read right after it. Parties come in through AddSpecialDance, which sorts them by
 * type, and entry counts through SpecialMaxNum; what a venue offers depends on both. The square
 * differs: Square_id picks one of several records, and its entries are the tickets held.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.Venues;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using static Gala.Client.Tests.Story.Tasks.TaskRows;

namespace Gala.Client.Tests.Ball.Venues;

/// <summary>The seven venues: their files, in which folder they are found, their parties, entries and the square's records.</summary>
public sealed class SpecialDanceMgrTests : ClientTest
{
    /// <summary>
    /// The second record gives a single button coordinate, to show that missing ones read as 0: [5]
    /// becomes (5, 0, 0).
    /// </summary>
    private const string Square = """
        { "data": {
          "1": { "addrName": "Square one", "mTicketMaterialId": 77, "mButtonPos": [10, -20, 3], "mRes": "Square/one", "mRankOpen": 1 },
          "2": { "addrName": "Square two", "mTicketMaterialId": 78, "mButtonPos": [5], "mRes": "Square/two" } } }
        """;

    /// <summary>
    /// The enum member's name is the file name, as in eBar.json, so renaming a member changes the
    /// path written here.
    /// </summary>
    private void WriteVenue(string folder, eSpecialDance kind, string json)
    {
        string dir = Path.Combine(folder, "AbundleCjson", "JsonAddr");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, kind + ".json"), json);
    }

    private static string Named(string name) => $$"""{ "data": { "addrName": "{{name}}", "mInfo": "about", "mFunc": "what for" } }""";

    private static Dance Party(string type, string id) => DanceType.Create(type, id)!;

    [Fact]
    public void A_venue_file_missing_from_the_downloaded_folder_is_read_from_the_shipped_one_and_missing_in_both_leaves_no_texts()
    {
        // In this mode the downloaded folder comes first: the bar, present in both, takes the
        // downloaded text, and the slum falls back to the shipped one.
        Gala.Client.Net.HttpPublishClient.recMode = Gala.Client.Net.eloadRecMode.RecPersistent;
        WriteVenue(PersistentFolder, eSpecialDance.eBar, Named("Downloaded bar"));
        WriteVenue(ShippedFolder, eSpecialDance.eBar, Named("Shipped bar"));
        WriteVenue(ShippedFolder, eSpecialDance.eSlum, Named("Shipped slum"));
        SpecialDanceMgr.Creat();

        Assert.Equal("Downloaded bar", SpecialDanceMgr.Get(eSpecialDance.eBar)!.AddrName);
        var slum = SpecialDanceMgr.Get(eSpecialDance.eSlum)!;
        Assert.Equal(("Shipped slum", "about", "what for"), (slum.AddrName, slum.mInfo, slum.mFunc));
        Assert.Equal("UI/UIInvitation/Addr/4_fugaitu_2", slum.GetRes());
        var tower = SpecialDanceMgr.Get(eSpecialDance.eTower)!;
        Assert.Equal(("", "", ""), (tower.AddrName, tower.mInfo, tower.mFunc));
        // The tower has no file and the slum's file names no picture, yet both have a path, so
        // theirs does not come from the JSON.
        Assert.Equal("UI/UIInvitation/Addr/4_fugaitu_1", tower.GetRes());
        Assert.Null(SpecialSquare.squareDatas);
        Assert.Equal("", SpecialDanceMgr.Get(eSpecialDance.eArena)!.GetRes());
    }

    [Fact]
    public void The_square_takes_the_record_named_and_keeps_it_for_an_unknown_or_empty_name()
    {
        WriteVenue(ShippedFolder, eSpecialDance.eSquare, Square);
        SpecialDanceMgr.Creat();
        // Nothing has set the id yet: after Creat the square already stands on record "1".
        Assert.Equal("1", SpecialDanceMgr.Square_id);
        var square = SpecialDanceMgr.Get(eSpecialDance.eSquare)!;
        SpecialDanceMgr.Square_id = "2";
        Assert.Equal(("Square two", "Square/two", new Vector3(5, 0, 0)), (square.AddrName, square.GetRes(), square.GetButtonPos()));
        SpecialDanceMgr.Square_id = "1";
        Assert.Equal(("Square one", 77, 1, new Vector3(10, -20, 3)), (square.AddrName, square.mTicketMaterialId, square.mRankOpen, square.GetButtonPos()));
        SpecialDanceMgr.Square_id = "";
        Assert.Equal("1", SpecialDanceMgr.Square_id);
        // For an unknown id only the record is checked: the square still shows the texts of "1",
        // the last one found.
        SpecialDanceMgr.Square_id = "9";
        Assert.Equal("Square one", square.AddrName);
    }

    [Fact]
    public void The_squares_entries_are_the_tickets_held_whatever_the_server_counts()
    {
        WriteVenue(ShippedFolder, eSpecialDance.eSquare, Square);
        SpecialDanceMgr.Creat();
        SpecialDanceMgr.Square_id = "1";
        var square = SpecialDanceMgr.Get(eSpecialDance.eSquare)!;
        // A party is added first so that the 0 below comes from the missing tickets and not from a
        // venue without parties.
        SpecialDanceMgr.AddSpecialDance(Party(Dance.rSquareType, "3007001"));
        SpecialDanceMgr.SpecialMaxNum(eSpecialDance.eSquare, 9);
        Assert.Equal(0, square.MaxNum);
        MateriaStream.Instance.dicMateria[77] = new Materia { HoldNum = 4 };
        // Called again once four tickets of material 77 are held, so the test doesn't claim that
        // MaxNum follows the stock by itself. The 9 passed in is ignored both times.
        SpecialDanceMgr.SpecialMaxNum(eSpecialDance.eSquare, 9);
        Assert.Equal(4, square.MaxNum);
        Assert.Same(MateriaStream.Instance.dicMateria[77], square.GetImgMateria());
        // The square answers both of these calls, but the bar and the maid's house throw instead
        // of returning an empty value, so a caller must know which venue it holds.
        Assert.Throws<NotSupportedException>(() => SpecialDanceMgr.Get(eSpecialDance.eBar)!.GetImgMateria());
        Assert.Throws<NotSupportedException>(() => SpecialDanceMgr.Get(eSpecialDance.eMaid)!.GetButtonPos());
    }

    [Fact]
    public void A_party_goes_to_the_venue_of_its_type_once_as_its_later_object_with_the_task_that_waits_for_it()
    {
        // Column 63 names the party the quest waits for. It ties the quest to 3006001 alone, so
        // IsTask is 1 and 3006002 has no task name.
        WriteTable(ShippedFolder, "Quest", Table(Row(2020001, "Tea for two", (63, "3006001"))));
        SpecialDanceMgr.Creat();
        // Parties of rBarsType belong to the maid's house, not to eBar, as the lookup of eMaid
        // below shows.
        var first = Party(Dance.rBarsType, "3006001");
        var again = Party(Dance.rBarsType, "3006001");
        SpecialDanceMgr.AddSpecialDance(first);
        SpecialDanceMgr.AddSpecialDance(Party(Dance.rBarsType, "3006002"));
        SpecialDanceMgr.AddSpecialDance(again);
        SpecialDanceMgr.AddSpecialDance(Party(Dance.rPartyType, "3001001"));
        SpecialDanceMgr.AddSpecialDance(Party(Dance.rChineseType, "3004001"));

        var maid = SpecialDanceMgr.Get(eSpecialDance.eMaid)!;
        Assert.Equal(["3006001", "3006002"], maid.ListDance.Select(d => d.Id));
        // The later object with a known id replaces the earlier one in place, so the order of the
        // list is kept and it doesn't grow.
        Assert.Same(again, maid.ListDance[0]);
        Assert.Equal(1, maid.IsTask);
        Assert.Equal("Tea for two", maid.SpecialTaskName("3006001"));
        Assert.Equal("", maid.SpecialTaskName("3006002"));
        // Five parties were added: one replaced another, and the party and chinese types have no
        // venue, which leaves two over all venues.
        Assert.Equal(2, SpecialDanceMgr.mDicSpecialDance.Values.OfType<SpecialDance>().Sum(v => v.ListDance.Count));
        Assert.Null(SpecialDanceMgr.SpecialDanceGet(Dance.rChineseType));
        Assert.Null(SpecialDanceMgr.SpecialDanceGet(null));
    }

    [Fact]
    public void Entries_read_0_without_parties_and_emptying_keeps_the_buys_and_texts()
    {
        WriteVenue(ShippedFolder, eSpecialDance.eTower, Named("Tower"));
        SpecialDanceMgr.Creat();
        var tower = SpecialDanceMgr.Get(eSpecialDance.eTower)!;
        // The count arrives while the tower has no party, so MaxNum reads 0. The 3 is kept and
        // shows as soon as a party is added.
        SpecialDanceMgr.SpecialMaxNum(eSpecialDance.eTower, 3);
        SpecialDanceMgr.SetBuyCount("tower", 2);
        Assert.Equal(0, tower.MaxNum);
        Assert.False(tower.isOpen);
        SpecialDanceMgr.AddSpecialDance(Party(Dance.rTowerType, "3005001"));
        Assert.Equal(3, tower.MaxNum);
        Assert.True(tower.isOpen);
        SpecialDanceMgr.CrearSpecialDance();
        Assert.Equal((0, false, 2, "Tower"), (tower.MaxNum, tower.isOpen, tower.BuyCount, tower.AddrName));
    }
}
