/*
 * Exercises the lazy reading of the Material table behind MateriaStream. The first lookup reads
 * the file, and ReadTag becomes 1 only when the read completes, so a failed or missing table
 * leaves it at 0. Each test writes a table, looks up a material and then checks the tag or the
 * dictionary.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class MateriaStreamTests : ItemTest
{
    private const string Title = "id,name,icon,text,limit,price,type";
    private const string Names = "item_id,item_name,item_icon,item_text,limit_num,item_diamond,item_type";

    [Fact]
    public void The_table_is_read_on_the_first_lookup_and_not_again()
    {
        Table("Material", Title, Names, "7,Thread,3,Fine thread,99,10,2", "8,Lace,4,Trim,99,15,2");

        var thread = MateriaStream.Instance.GetMateria(7)!;
        // Replacing the file after the first lookup shows that later lookups answer from memory: 9
        // is not found and 7 and 8 remain.
        Table("Material", Title, Names, "9,Pearl,5,Small,99,20,2");

        Assert.Equal((7, "Thread", 3, "Fine thread", 10, 0), (thread.Id, thread.MateriaName, thread.Icon, thread.MateriaInfo, thread.Price, thread.HoldNum));
        Assert.Null(MateriaStream.Instance.GetMateria(9));
        Assert.Equal([7, 8], MateriaStream.Instance.GetListMateria().Select(m => m.Id));
        Assert.Equal(1, MateriaStream.Instance.ReadTag);
    }

    [Fact]
    public void A_repeated_id_stops_the_reading_and_leaves_the_table_unread()
    {
        Table("Material", Title, Names, "7,Thread,3,a,99,10,2", "7,Again,3,b,99,10,2");

        var error = Assert.Throws<InvalidDataException>(() => MateriaStream.Instance.GetMateria(7));

        Assert.Contains("7", error.Message);
        // The first row stays in the dictionary under its own name even though the read failed on
        // the second.
        Assert.Equal("Thread", MateriaStream.Instance.dicMateria[7].MateriaName);
        Assert.Equal(0, MateriaStream.Instance.ReadTag);
    }

    [Fact]
    public void A_missing_table_gives_no_materials_and_is_tried_again()
    {
        // A missing table gives null here, unlike a repeated id, which throws.
        Assert.Null(MateriaStream.Instance.GetMateria(7));
        Assert.Equal(0, MateriaStream.Instance.ReadTag);

        Table("Material", Title, Names, "7,Thread,3,a,99,10,2");
        Assert.NotNull(MateriaStream.Instance.GetMateria(7));
    }
}
