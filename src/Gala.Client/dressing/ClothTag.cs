using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The cloth information card of the dressing room, shown while a cloth cell is pressed: it gathers what a
/// cloth or a suit says of itself and hands it to the card, made once under <see cref="parent"/>.
/// </summary>
public class ClothTag : Behaviour
{
    /// <summary>The x the wardrobe's long press passes; with it the card also shows how to get the cloth and its suit.</summary>
    public const float PressX = -76;

    static ClothTag() => ProcessState.Register(() => instant = null);

    /// <summary>The last one created.</summary>
    public static ClothTag? instant;

    public Dictionary<int, ClothModle>? csv;
    public Transform? parent;
    public SceneObject? infoGo;
    public PanleInfoView? infoView;

    protected override void Awake()
    {
        instant = this;
        csv = ClothModleMgr.Instance.DicClothes;
        parent ??= Transform;
    }

    protected override void OnDestroy()
    {
        if (instant == this) instant = null;
    }

    /// <summary>Shows the card of a cloth or a suit id at a height (in card units); an id of neither shows nothing.</summary>
    public void IconOnPressClick(int id, float height, float x)
    {
        if (Gather(id) is not { } info || Card() is not { } view) return;
        infoGo!.SetActive(true);
        string getWay = "", suitName = "";
        if (x == PressX)
        {
            getWay = info.GetWay;
            suitName = SuitModleMgr.Instance.SuitNameNum(id);
        }
        view.SetPanleInfo(info.Name, info.Text, info.Stars, info.Natures[0], info.Natures[1], info.Natures[2], getWay, suitName);
        view.SetPosition(height, x);
        for (int i = 0; i < info.Tags.Count; i++) view.SetColorBottom(info.Tags[i], i);
    }

    /// <summary>Hides the card (the press was released).</summary>
    public void IconOnPressClick()
    {
        if (infoGo.IsAlive()) infoGo!.SetActive(false);
    }

    private sealed record Info(string Name, string Text, int Stars, int[] Natures, IReadOnlyList<string> Tags, string GetWay);

    private Info? Gather(int id)
    {
        if ((csv ?? ClothModleMgr.Instance.DicClothes).TryGetValue(id, out var cloth))
        {
            int[] best = cloth.SortNature();
            return new Info(cloth.CCDname ?? "", cloth.CCDbrief ?? "", cloth.CCDrarity, [best[0], best[1], -1], cloth.CCDcolor, cloth.Get_way);
        }
        var suits = SuitModleMgr.Instance;
        if (!suits.DicSuit.TryGetValue(id, out var suit) && !suits.DicSetSuit.TryGetValue(id, out suit)) return null;
        // A suit of fewer than three natures shows none where it has none.
        int Nature(int i) => i < suit.nature.Count ? suit.nature[i] : -1;
        return new Info(suit.name, suit.flavor, suit.rarity, [Nature(0), Nature(1), Nature(2)], suit.tag, "");
    }

    private PanleInfoView? Card()
    {
        if (infoView.IsAlive()) return infoView;
        string path = ImageGetTool.isChinese ? PanleInfoLayout.ChineseTemplate : PanleInfoLayout.Template;
        if (Resources.Load<Template>(path) is not { } template) return null;
        infoGo = template.Instantiate(parent ?? Transform);
        infoGo.Transform.LocalScale = Vector3.One;
        infoView = infoGo.GetComponent<PanleInfoView>();
        return infoView;
    }
}
