using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// The rating of the outfit on its two panels: the ten natures with their change arrows and top-five marks, and
// the score of the arena's theme.
public partial class GeneralReplacementView
{
    public const string UpSprite = "UI/Championship/Challange/2_champion_challenge_13", DownSprite = "UI/Championship/Challange/2_champion_challenge_14";
    public const int ThemeCap = 100, TopMarks = 5, GeneraSetOrder = 601;

    /// <summary>The ten nature words a partner's natures are read by.</summary>
    public static readonly string[] NatureNames = ["cool", "warm", "lovely", "mature", "simple", "gorgeous", "grace", "lively", "pure", "sexy"];

    /// <summary>The rating panel, made at the first opening; the old dresses are asked for at every opening.</summary>
    public void MenuCustomsClothsStateChange()
    {
        if (!mStateChange.IsAlive())
            mStateChange = HttpInitCreat.InitHttpInitCreat(ChampionshipStateChangeLayout.Template, Transform, System.Numerics.Vector3.Zero, 1);
        SendOldDresses();
    }

    /// <summary>The theme panel, made at the first opening above the screen with touches of its own; its theme at every opening.</summary>
    public void MenuCustomsClothsGeneraSet()
    {
        if (!mGenreaSet.IsAlive())
        {
            mGenreaSet = HttpInitCreat.InitHttpInitCreat(GeneraSetLayout.Template, Transform, System.Numerics.Vector3.Zero, 1);
            if (mGenreaSet is not null)
            {
                var canvas = mGenreaSet.GetComponent<Canvas>() ?? mGenreaSet.AddComponent<Canvas>();
                canvas.OverrideSorting = true;
                canvas.SortingOrder = GeneraSetOrder;
                if (mGenreaSet.GetComponent<GraphicRaycaster>() is null) mGenreaSet.AddComponent<GraphicRaycaster>();
                GeneraSetLayout.Body.Find(mGenreaSet).SetActive(true);
            }
        }
        if (mGenreaSet is not null) GeneraSetLayout.Theme.Get(mGenreaSet).Content = FontTool.TagTool(PVPInfo.theme);
    }

    /// <summary>Rates the worn outfit and shows it; nothing before the rating panel exists.</summary>
    public void MathStateChange()
    {
        if (!mStateChange.IsAlive()) return;
        var (totals, theme) = Rate(Logic.GetCurrentCloth(), PVPInfo.theme, PartModleData.titleValue, SetPartnerNum);
        for (int r = 0; r < ChampionshipStateChangeLayout.Rows; r++)
        {
            var arrow = ChampionshipStateChangeLayout.Arrow.Get(mStateChange!, r);
            arrow.SceneObject.SetActive(totals[r] != mNatureArr[r]);
            arrow.Sprite = HttpInitCreat.LoadSprite(totals[r] < mNatureArr[r] ? DownSprite : UpSprite);
            ChampionshipStateChangeLayout.Top.Find(mStateChange!, r).SetActive(false);
            mNatureArr[r] = totals[r];
        }
        foreach (int row in TopRows(totals)) ChampionshipStateChangeLayout.Top.Find(mStateChange!, row).SetActive(true);
        if (mGenreaSet.IsAlive())
            GeneraSetLayout.Score.Get(mGenreaSet!).Content = Math.Min(theme, ThemeCap).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The nature totals and the theme score of the pieces: a piece of the theme adds its kind's weight; a partner
    /// piece adds, for each nature it names, its partner's value for that nature; any other piece its own values.
    /// </summary>
    public static (int[] Totals, int Theme) Rate(IEnumerable<IconModle> worn, string theme, int[] weights, Func<int, string, int> partnerValue)
    {
        var totals = new int[ChampionshipStateChangeLayout.Rows];
        int score = 0;
        foreach (var icon in worn)
        {
            if (icon.Cloth is not { } cloth) continue;
            if (cloth.ContainsTitle(theme) && cloth.cCDType >= 0 && cloth.cCDType < weights.Length) score += weights[cloth.cCDType];
            bool partner = cloth.cCDType is (int)K.UnitPartner or (int)K.UnitPartnerFront;
            int npc = partner ? NpcPropertyMgr.Instance.TryPanterid(cloth.CCDid) : 0;
            foreach (var (nature, value) in cloth.CCDnature)
            {
                if (nature is < NatureEnum.cNEsexy or > NatureEnum.cNEcool) continue;
                totals[(int)nature] += partner ? partnerValue(npc, NatureWord(nature)) : value;
            }
        }
        return (totals, score);
    }

    private static string NatureWord(NatureEnum nature) => nature.ToString()[3..];

    /// <summary>
    /// The rows of the top five: pass p starts at row p and moves to any row strictly above its candidate; a
    /// candidate above 0 is marked, then left out of the later passes.
    /// </summary>
    public static List<int> TopRows(int[] totals)
    {
        var copy = (int[])totals.Clone();
        var rows = new List<int>();
        for (int p = 0; p < TopMarks && p < copy.Length; p++)
        {
            int candidate = p;
            for (int r = 0; r < copy.Length; r++)
                if (copy[r] > copy[candidate]) candidate = r;
            if (copy[candidate] > 0) rows.Add(candidate);
            copy[candidate] = -1;
        }
        return rows;
    }

    /// <summary>A worn partner's value for one nature: its level there times the level's multiple; 0 for an unknown partner or word.</summary>
    public int SetPartnerNum(int npcid, string type)
    {
        if (string.IsNullOrEmpty(type) || !NatureNames.Contains(type)) return 0;
        if (!NpcPropertyMgr.Instance._PartnerList.TryGetValue(npcid, out var partner)) return 0;
        return Calculatelvmultiple(partner[type].Level);
    }

    /// <summary>The level times its row's multiple; a level the table lacks counts 0.</summary>
    public int Calculatelvmultiple(int lv) =>
        NpcPropertyMgr.Instance._educationExp.TryGetValue(lv, out var row) ? lv * row.education_lv_multiple : 0;
}
