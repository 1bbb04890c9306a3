using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>
/// The outfit's rating on the dress-change screen: which rows carry the five top marks, the theme score from the
/// kinds' weights, and a worn partner, who counts by her education levels rather than by the cloth's own values.
/// </summary>
public sealed class DressChangeRatingTests : ClientTest
{
    private const int PartnerCloth = 1000181, PartnerNpc = 4100001;

    public static TheoryData<int[], int[]> Totals => new()
    {
        { [0, 0, 0, 0, 5, 9, 9, 9, 9, 0], [4, 5, 6, 7, 8] },
        // Pass 4 starts at row 4, and row 0 is no greater than it: the fifth mark stays on row 4.
        { [5, 0, 0, 0, 5, 9, 9, 9, 9, 0], [4, 5, 6, 7, 8] },
        // Nothing above 0 is marked.
        { [0, 0, 3, 0, 0, 0, 0, 0, 0, 0], [2] },
        { [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], [] },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void The_top_marks_go_to_the_rows_each_pass_finds(int[] totals, int[] rows) =>
        Assert.Equal(rows, GeneralReplacementView.TopRows(totals).Order());

    private static IconModle Icon(int id, K kind, string[]? tags = null, params (NatureEnum Nature, int Value)[] natures) => new()
    {
        id = id,
        cloth = new ClothModle { CCDid = id, cCDType = (int)kind, CCDcolor = [.. tags ?? []], CCDnature = natures.ToDictionary(n => n.Nature, n => n.Value) },
    };

    [Fact]
    public void Pieces_of_the_theme_add_their_kinds_weights_and_the_others_their_natures()
    {
        var weights = new int[58];
        weights[(int)K.UnitDress] = 70;
        weights[(int)K.UnitShoes] = 60;
        weights[(int)K.UnitHat] = 50;
        var worn = new[]
        {
            Icon(1, K.UnitDress, ["rose"], (NatureEnum.cNEpure, 30)),
            Icon(2, K.UnitShoes, ["rose"], (NatureEnum.cNEpure, 5), (NatureEnum.cNEcool, 7)),
            Icon(3, K.UnitHat, ["lace"], (NatureEnum.cNEsexy, 2)),
        };

        var (totals, theme) = GeneralReplacementView.Rate(worn, "rose", weights, (_, _) => 0);

        // 130 in all: the screen shows it capped at 100.
        Assert.Equal(130, theme);
        Assert.Equal([2, 35, 0, 0, 0, 0, 0, 0, 0, 7], totals);
    }

    [Fact]
    public void A_worn_partner_adds_her_level_times_its_multiple_for_each_nature_her_cloth_names()
    {
        var partners = NpcPropertyMgr.Instance;
        partners._educationPartnerList[1] = new EducationPartner { id = 1, npc_id = PartnerNpc, education_partner_id = PartnerCloth };
        var partner = new PartnerList { npc_id = PartnerNpc };
        partner["cool"] = new PartnerNature(0, 0, 0, 3, 10);
        partners._PartnerList[PartnerNpc] = partner;
        partners._educationExp[3] = new EducationExp { education_lv = 3, education_lv_multiple = 4 };
        var view = new SceneObject("Screen").AddComponent<GeneralReplacementView>();
        var worn = new[] { Icon(PartnerCloth, K.UnitPartner, null, (NatureEnum.cNEcool, 999), (NatureEnum.cNEpure, 999)) };

        var (totals, _) = GeneralReplacementView.Rate(worn, "", new int[58], view.SetPartnerNum);

        // Her cool is level 3 at a multiple of 4; her pure is level 0; the cloth's own 999 counts nowhere.
        Assert.Equal(12, totals[(int)NatureEnum.cNEcool]);
        Assert.Equal(0, totals[(int)NatureEnum.cNEpure]);
        Assert.Equal(0, view.SetPartnerNum(PartnerNpc + 1, "cool"));
        Assert.Equal(0, view.SetPartnerNum(PartnerNpc, "charm"));
        Assert.Equal(0, view.Calculatelvmultiple(7));
    }
}
