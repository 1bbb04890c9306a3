/*
 * Loads the sample world's real item tables together and checks known rows in each. Ship copies a
 * table from the repository's content folder into the test's shipped folder, and the managers then
 * read it from there. GenStream and ErrorCodeMgr are loaded by an explicit call, while the others
 * load on their first lookup. Changing the sample tables can break these checks, since they name
 * exact ids, texts and a count.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class ShippedItemTablesTests : ItemTest
{
    private void Ship(string file) =>
        WriteTable(ShippedFolder, Path.GetFileNameWithoutExtension(file),
            File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", file)));

    [Fact]
    public void The_item_tables_of_the_sample_world_load_cleanly()
    {
        // Copy all the tables before the first lookup, since a manager reads its file when first
        // asked.
        foreach (string file in new[] { "Material.csv", "ticket.csv", "MoonCard.csv", "Info.csv", "ErrorCode.csv", "Player_Head.csv", "GrowingBag.csv" })
            Ship(file);

        Assert.NotEmpty(MateriaStream.Instance.GetListMateria());
        Assert.NotNull(Tickets.GetTicketToID(2080001));
        Assert.Equal("mooncard_1", MoonCards.GetMoonCard(5001)!.icon);
        GenStream.Instance.Path(null);
        Assert.Equal("A Sketchbook Left Behind", GenStream.Instance.GetGenName("4005001"));
        // A shipped gen of a low rarity takes its icon from the rarity and type in the shared gen picture folder; the
        // story item has the story picture, and the one special item names its own.
        var gens = GenStream.Instance.Geninfomation.Keys.Where(k => k.StartsWith("400", StringComparison.Ordinal)).ToList();
        // The count and the loop depend on this prefix filter. Adding a gen to the sample table
        // under a 400 id means raising the 30.
        Assert.Equal(30, gens.Count);
        foreach (string id in gens.Where(id => id is not ("4005025" or "4005026")))
        {
            string folder = GenStream.Instance.GetGenIcon(int.Parse(id), out string icon);
            Assert.Equal(GenStream.pglGenPath, folder);
            // A name such as "1_art" fits: a rarity from 1 to 4, an underscore and a type in lower
            // case letters.
            Assert.Matches("^[1-4]_[a-z]+$", icon);
        }
        // The tuple is evaluated left to right, so the out variable is set by the call before the
        // second element reads it.
        Assert.Equal((GenStream.pglGenPath, "5_renwu_1"), (GenStream.Instance.GetGenIcon(4005025, out string story), story));
        Assert.Equal(("", "ent_special"), (GenStream.Instance.GetGenIcon(4005026, out string special), special));
        ErrorCodeMgr.Instance.ReloadConfig();
        Assert.Equal("930001", ErrorCodeMgr.Instance.GetLaZhId(70007));
        Assert.Equal("Country Girl", PlayerHeadMgr.Instance.HeadNameGet("2045001"));
        Assert.Equal("2010001", PlayerHeadMgr.Instance.HeadMaterialIDGet("2045001"));
        Assert.Equal("growing_1", GetGrowingGiftMod6001().UiName);

        // This check comes last so that it covers errors logged by any of the loads above.
        Assert.Empty(Errors);
    }

    private static GrowingGiftMod GetGrowingGiftMod6001() => GrowingGiftMod.GetGrowingGiftMod(6001)!;
}
