using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>
/// The rival NPC's tip panel: its ten nature levels as rows of flowers, the strongest marked and the weakest
/// marked with the weak picture.
/// </summary>
public class RivalTipManager : Behaviour
{
    public const string WeakMark = "UI/RivalTip/1_bimeigonglve_2";
    public const int Natures = 10;

    public Transform?[] natures = new Transform?[Natures];
    public NpcModle? npcTip;
    public Button? btnclose;

    protected override void Awake() => btnclose?.OnClick.AddListener(Close);

    /// <summary>Hides the panel: the close button's grandparent.</summary>
    public void Close() => btnclose.OrNull()?.Transform.Parent?.Parent?.SceneObject.SetActive(false);

    public void SetTips()
    {
        if (npcTip is null) return;
        var root = RivalTipLayout.Panel.RootOrNull(SceneObject);
        if (root is not null && RivalTipLayout.Name.GetOrNull(root) is { } name) name.Content = npcTip.npc_true_name;
        var levels = Enumerable.Range(0, Natures).Select(i => npcTip.Npc_DicNature.GetValueOrDefault((NatureEnum)i)).ToArray();
        int strong = 0, weak = levels[0];
        foreach (int level in levels)
        {
            if (level >= strong) strong = level;
            if (level <= weak) weak = level;
        }
        if (root is null) return;
        for (int i = 0; i < Natures; i++)
            FlowerShow(RivalTipLayout.Flowers.FindOrNull(root, i)?.Transform, RivalTipLayout.Mark.GetOrNull(root, i), levels[i], strong, weak);
    }

    /// <summary>The first n flowers of a row; the mark for the strongest level, the weak mark (which wins) for the weakest.</summary>
    public static void FlowerShow(Transform? flowers, Image? mark, int n, int strong, int weak)
    {
        if (flowers is not null)
            for (int f = 0; f < flowers.ChildCount; f++) flowers.GetChild(f).SceneObject.SetActive(f < n);
        if (mark is null) return;
        mark.SceneObject.SetActive(n == strong || n == weak);
        if (n == weak) mark.Sprite = HttpInitCreat.LoadSprite(WeakMark);
    }
}
