using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The workshop's development scene: the shell in the recolour mode with its list filled from the recipe
/// tables' clothes, filed by tab as the recolour screen files them, and the nature rows of the first one.
/// </summary>
public static class WorkshopShow
{
    private static readonly (string Nature, int Stars, eNatureValue Mark)[] Rows =
    [
        ("Grace", 5, eNatureValue.eNatureUp), ("Gorgeous", 4, eNatureValue.eNatureNone), ("Mature", 3, eNatureValue.eNatureDown),
        ("Pure", 2, eNatureValue.eNatureNone), ("Cool", 1, eNatureValue.eNatureUp),
    ];

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        WorkshopCostShow.FixtureMoney();
        CreatLogic.Instance.CreatType = eCreatType.CreatColor;
        if (Resources.Load<Template>(GameEnchantLayout.Template) is not { } template)
        {
            Log.Warning($"No screen template at \"{GameEnchantLayout.Template}\".");
            return;
        }
        ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
        ClothColorMgr<PartMgr>.Instance.ReadPartColor();
        var root = template.Instantiate();
        var shell = GameEnchantLayout.Shell.Get(root);
        // The tabs announce their first tab as they start, so the lists are filed before that.
        GameEnchantLayout.ListPanel.Get(root).DicClothIcon = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet()
            .Concat(ClothColorMgr<PartMgr>.Instance.ClothColorAllIdGet())
            .Select(id => IconRead.Intante.FindIconId(id)).OfType<IconModle>()
            .GroupBy(icon => ShowClothType.TabOf(icon.kindId)).ToDictionary(g => g.Key, g => g.ToList());
        CreatLogic.Instance.ClothId = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet().FirstOrDefault();

        if (Resources.Load<Template>(ShowClothStarLayout.Template) is { } rows)
        {
            rows.Instantiate(shell.TransParent).Transform.AnchoredPosition = new System.Numerics.Vector2(0, 420);
            for (int row = 0; row < Rows.Length; row++)
                EventDispatch.Instance.TriggerEvent(CreatEvents.ClothStar, row, Rows[row].Nature, Rows[row].Stars, Rows[row].Mark);
        }
    }
}
