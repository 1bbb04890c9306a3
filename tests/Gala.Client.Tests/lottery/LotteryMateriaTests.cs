/*
 * Checks that a LotteryMateria fetches its material from the table by its own id whenever
 * LotMateria is assigned.
 */
using Gala.Client.Lottery;

namespace Gala.Client.Tests.Lottery;

public sealed class LotteryMateriaTests : ClientTest
{
    [Fact]
    public void Assigning_the_record_looks_it_up_by_the_id_and_an_unknown_id_has_none()
    {
        WriteTable(ShippedFolder, "Material", "materials\r\nitem_id,item_name,item_icon,item_text,limit_num,item_diamond,item_type\r\n" +
            "7,Thread,3,Fine thread,99,10,2\r\n");
        var known = new LotteryMateria(7);
        // The assigned value is ignored both ways: a real Materia ends as null for unknown id 8,
        // while null ends as Thread for id 7.
        var unknown = new LotteryMateria(8) { LotMateria = new Gala.Client.Data.Items.Materia(8, 0, 0) };

        known.LotMateria = null;

        Assert.Equal((7, 1, "Thread"), (known.Id, known.SelectNum, known.LotMateria?.MateriaName));
        Assert.Null(unknown.LotMateria);
    }
}
