using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>The lobby finds its adventure's row of "AdventureMap.csv" by the first cell only.</summary>
public sealed class AdventureRowTests : ClientTest
{
    [Fact]
    public void Only_a_line_whose_first_cell_is_the_id_is_the_adventure_s_row_and_the_last_one_wins()
    {
        WriteTable(ShippedFolder, "AdventureMap", "maps\r\nid,enter_icon,main_icon,money_type,active_center_id,map_type,npc_type,shop_id,dialog_pool\r\n"
            // A shop or pool that contains the id is not the adventure's row.
            + "8001002,e,m,coin,0,1,1,8001001,5000001\r\n"
            + "8001001,e,m,money_chinese,0,1,1,0,5000001\r\n"
            + "8001001,e,m,money_moon,0,1,1,0,5000002\r\n"
            + "8001003,e,m,coin,0,1,1,0,58001001\r\n");

        Assert.Equal(("money_moon", "5000002"), (EnterMainUI.FindAdventureRow(8001001)?.MoneyType, EnterMainUI.FindAdventureRow(8001001)?.DialogPool));
        Assert.Equal(8001002, EnterMainUI.FindAdventureRow(8001002)?.Id);
        Assert.Null(EnterMainUI.FindAdventureRow(800100));
    }
}
