using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The workshop's development scene: the shell in the recolour mode with its list filled from the recipe
/// tables' clothes, filed by tab as the recolour screen files them, the first one selected with its natures and variants.
/// </summary>
public static class WorkshopShow
{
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
        // The tabs announce their first tab as they start, so the lists are filed before that.
        GameEnchantLayout.ListPanel.Get(root).DicClothIcon = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet()
            .Concat(ClothColorMgr<PartMgr>.Instance.ClothColorAllIdGet())
            .Select(id => IconRead.Intante.FindIconId(id)).OfType<IconModle>()
            .GroupBy(icon => ShowClothType.TabOf(icon.kindId)).ToDictionary(g => g.Key, g => g.ToList());
        CreatLogic.Instance.ClothId = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet().FirstOrDefault();
        // The recolour screen shows the nature rows of the cloth it selects first.
    }
}
