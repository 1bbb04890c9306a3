using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

// The cells of the intelligence list: made once and reused, filled for an item, tapped to select, and sorted.
public partial class SendMessageGen
{
    public const int TopRarity = 4, PictureRarityBelow = 21, StoryRarity = 99;
    public const string StoryIcon = "5_renwu_1";

    private void ShowHeld(List<PartyMainGen> held)
    {
        int made = genList.Count;
        for (int i = 0; i < held.Count; i++)
        {
            var gen = held[i];
            if (i == 0 && !smgSelect.IsAlive() && Resources.Load<Template>(SelectTemplate) is { } frame)
                smgSelect = frame.Instantiate().Transform;
            if (made < held.Count)
            {
                NewCell(gen);
                continue;
            }
            var cell = genList[i];
            cell.SetActive(true);
            if (cell.GetComponent<PlayerGen>() is not { } view) continue;
            smgDicGen[gen.GenId] = view;
            cell.SiblingIndex = i;
            Fill(view, gen);
        }
    }

    private void NewCell(PartyMainGen gen)
    {
        if (pglGenList?.cell is not { } template) return;
        var cell = template.Instantiate(pglGenList.Transform);
        cell.Transform.LocalScale = Vector3.One;
        cell.Transform.AnchoredPosition = Vector2.Zero;
        if (cell.GetComponent<PlayerGen>() is not { } view) return;
        Fill(view, gen);
        smgDicGen[gen.GenId] = view;
        genList.Add(cell);
        if (smgFirst || genList.Count != 1) return;
        smgFirst = true;
        Frame(genList[0]);
        Show(gen);
    }

    /// <summary>Fills a cell: the rarity's background, the icon's picture, the count; a tap selects it.</summary>
    public void Fill(PlayerGen view, PartyMainGen gen)
    {
        int r = gen.GenRare is >= 1 and <= TopRarity ? gen.GenRare : 1;
        if (view.pgRare is { } back) back.Sprite = HttpInitCreat.LoadSprite(pglGenPath + r + "_di");
        if (IconName(gen) is { } icon && view.pgIcon is { } image
            && AssetsBundleManage.Instance.LoadETC1Material(pglGenPath, icon) is { } material)
        {
            image.Sprite = null;
            image.Material = material;
        }
        if (view.pgNum is { } num) num.Content = gen.GeninNum.ToString(CultureInfo.InvariantCulture);
        if (view.pgBtn is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => Select(view, gen));
        }
    }

    /// <summary>The picture of an item by its rarity; none leaves the icon as it is.</summary>
    public static string? IconName(PartyMainGen gen) => gen.GenRare switch
    {
        < PictureRarityBelow => gen.GenRare.ToString(CultureInfo.InvariantCulture) + "_" + gen.GenType,
        StoryRarity => StoryIcon,
        _ => string.IsNullOrEmpty(gen.GenIconUI) ? null : gen.GenIconUI,
    };

    private void Select(PlayerGen view, PartyMainGen gen)
    {
        Frame(view.SceneObject);
        Show(gen);
    }

    private void Frame(SceneObject cell)
    {
        if (!smgSelect.IsAlive()) return;
        smgSelect!.SetParent(cell.Transform, keepWorld: false);
        smgSelect.LocalScale = Vector3.One;
        smgSelect.AnchoredPosition = new Vector2(smgSelectPos.X, smgSelectPos.Y);
    }

    private void Show(PartyMainGen gen) =>
        pglGenInf?.GenInfos(gen.GenName, gen.GenRare, FontTool.MateType(gen.GenType), gen.GeninContent);

    /// <summary>Rarity from high to low.</summary>
    public void OnSortRate() => Sort(new GenComparer());

    /// <summary>Type codes in order, and within a type rarity from high to low.</summary>
    public void OnSortType() => Sort(new GenComparerTo());

    // The catalogue keeps the order for the rest of the run; the shown cells follow it.
    private void Sort(IComparer<PartyMainGen> order)
    {
        var sorted = smgSortGen.OrderBy(g => g, order).ToList();
        smgSortGen.Clear();
        smgSortGen.AddRange(sorted);
        for (int i = 0; i < smgSortGen.Count; i++)
            if (smgDicGen.TryGetValue(smgSortGen[i].GenId, out var view) && view.IsAlive())
                view.SceneObject.SiblingIndex = i;
    }
}
