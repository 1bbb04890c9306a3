/*
 * Checks that the shared search panel, GeneralClamp, hands its slots, clear flag and confirmation
 * to the editor chosen by GeneralName: ChampionShipCloth leads to GeneralReplacemenlControl, None
 * to KaufhausCustomMadeControl. The mode has to be set before the slots are touched, because reads
 * and writes go by its value at that moment. The list test builds a hat menu first and then
 * confirms a search in both modes, so that a rebuild shows up as a shorter list. The last test
 * swaps the cloth source to see where a cloth is looked up.
 */
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Championship;

/// <summary>The shared search panel reads and writes the search slots of whichever editor was opened last.</summary>
public sealed class GeneralClampSearchTests : DressChangeTest
{
    [Theory]
    [InlineData(EnumGeneralName.ChampionShipCloth, true)]
    [InlineData(EnumGeneralName.None, false)]
    public void The_slots_and_the_clear_flag_follow_the_mode(EnumGeneralName mode, bool championship)
    {
        GeneralClamp.GeneralName = mode;
        GeneralClamp.mTagKaufhausCustomMade[4] = "rose";
        GeneralClamp.isCrear = true;

        Assert.Equal(championship ? "rose" : null, GeneralReplacemenlControl.mTagKaufhausCustomMade[4]);
        Assert.Equal(championship ? null : "rose", KaufhausCustomMadeControl.mTagKaufhausCustomMade[4]);
        Assert.Equal((championship, !championship), (GeneralReplacemenlControl.isCrear, KaufhausCustomMadeControl.isCrear));
    }

    [Fact]
    public void Opening_the_shops_editor_after_the_championships_hands_the_panel_the_shops_slots_again()
    {
        GeneralClamp.GeneralName = EnumGeneralName.ChampionShipCloth;
        GeneralClamp.mTagKaufhausCustomMade[0] = "t1";
        GeneralClamp.GeneralName = EnumGeneralName.None;
        Assert.Same(KaufhausCustomMadeControl.mTagKaufhausCustomMade, GeneralClamp.mTagKaufhausCustomMade);
        Assert.Null(GeneralClamp.mTagKaufhausCustomMade[0]);
    }

    [Fact]
    public void The_search_confirmation_rebuilds_the_championships_list_in_its_mode_only()
    {
        Cloth(9101, IllustrationsClothTypeEnum.UnitHat, tags: ["t1"]);
        Cloth(9102, IllustrationsClothTypeEnum.UnitHat);
        Source.Offer = [9101, 9102];
        Opened();
        Control.KaufhausCustomMadeClothIocnDic([IllustrationsClothTypeEnum.UnitHat], null);
        GeneralReplacemenlControl.mTagKaufhausCustomMade[0] = "t1";

        // The slot is filled after the list was built, so both hats are still listed here; if this
        // confirmation reached the championship's control, 9102, which lacks t1, would drop out.
        GeneralClamp.GeneralName = EnumGeneralName.None;
        GeneralClamp.CustiomzeClothSourouSelectOk(false);
        Assert.Equal([9102, 9101], Control.mClothModle);

        GeneralClamp.GeneralName = EnumGeneralName.ChampionShipCloth;
        Forget();
        GeneralClamp.CustiomzeClothSourouSelectOk(false);
        Assert.Equal([9101], Control.mClothModle);
        // The sort's announcement, then the confirmation's own.
        Assert.Equal(2, Relists);
    }

    [Fact]
    public void A_default_part_comes_from_the_cloth_table_any_other_cloth_from_the_source()
    {
        Opened();
        // Replaces the bound source after opening has set the default part ids. This source knows
        // no cloth, so the bra can only come from the table, and the null for the body shows that
        // the source was asked although the table holds it.
        Control.iGeneralReplacement = new NoClothes();
        Assert.Equal(Bra, Control.GetClothModleToId(Bra)?.CCDid);
        Assert.Null(Control.GetClothModleToId(Body));
    }

    private sealed class NoClothes : IGeneralReplacement
    {
        public ClothModle? GetClothModleObject(int id) => null;
        public Suit? GetSuitModleObject(int id) => null;
        public List<int> GetClothCustomizeProductsType(IllustrationsClothTypeEnum[] kinds, BodyTypeEnum bodyType, List<string>? bodyTags) => [];
        public int GetClothId(int index) => 0;
        public void IExit() { }
    }
}
