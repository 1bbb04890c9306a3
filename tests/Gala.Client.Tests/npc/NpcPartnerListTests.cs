/*
 * Checks how NpcEventDatasMgr builds and grows its partner list. The list is null until a first
 * question or gain fills it from UserPlayer's owned clothes, and later gains arrive through
 * IconModleMgr. The constructor must write the tables and the owned list before a test asks
 * anything.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Tests.Data.Clothes;

namespace Gala.Client.Tests.Npc;

/// <summary>The partner clothes the heroine owns: built from her owned clothes of kinds 35 and 43, then grown by each first piece.</summary>
public sealed class NpcPartnerListTests : SuitTest
{
    private const int Dress = 1000003, Partner = 1000035, Front = 1000043, Later = 1000036;

    public NpcPartnerListTests()
    {
        WriteClothes(Row(Dress), Row(Partner, (15, "partner")), Row(Front, (15, "partner_front")), Row(Later, (15, "partner")));
        WriteSuits();
        WriteOutfitChanges("1,4100001,1000035,30,");
        // The dress is of another kind and 1999999 has no clothes row, so neither reaches the
        // list; the other two keep this order.
        UserPlayer.Instance.ClothPlayerList.AddRange([Dress, Front, Partner, 1999999]);
    }

    private static NpcEventDatasMgr Partners => NpcEventDatasMgr.Instance;

    [Fact]
    public void The_first_question_lists_the_owned_partner_clothes_in_owned_order()
    {
        Assert.Null(Partners.partnerIds);
        Assert.True(Partners.IsPlayerGetPartner("1000035"));
        Assert.False(Partners.IsPlayerGetPartner("1000003"));
        Assert.Equal(["1000043", "1000035"], Partners.partnerIds);
    }

    [Fact]
    public void A_partner_gained_later_joins_once_and_an_owned_one_changes_nothing()
    {
        // No question came before this, yet the result is the whole owned list and not Partner
        // alone.
        Partners.AddNpcPartner(Partner);
        Assert.Equal(["1000043", "1000035"], Partners.partnerIds);

        IconModleMgr.Intante.SetClothIconNum(Later, 1, 2);
        IconModleMgr.Intante.SetClothIconNum(Later, 1, 2);

        Assert.Equal(["1000043", "1000035", "1000036"], Partners.partnerIds);
    }

    [Fact]
    public void The_account_change_forgets_the_partners()
    {
        Assert.True(Partners.IsPlayerGetPartner("1000043"));
        Game.ModleMate.InitClear.InitReset();
        // Emptied too, because the next question would otherwise rebuild the same list from the
        // owned clothes.
        UserPlayer.Instance.ClothPlayerList.Clear();

        Assert.False(Partners.IsPlayerGetPartner("1000043"));
    }
}
