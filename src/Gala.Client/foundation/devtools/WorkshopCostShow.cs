using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The workshop's cost and preview development scenes: a recipe of three materials with the purchase prompt of
/// the first open, and a cloak with its effect on the shop figure.
/// </summary>
public static class WorkshopCostShow
{
    public const string Costs = "DevWorkshopCosts", Preview = "DevWorkshopPreview";
    public const int Cloak = 1000127;
    private static readonly (int Id, int Held, int Need)[] Recipe = [(2000001, 3, 5), (2000002, 1, 1), (2000003, 0, 2)];

    /// <summary>The purses the widgets show, as the player data would set them.</summary>
    public static void FixtureMoney()
    {
        StandInPlayer.Purses(5000, 300, 100, enchant: 240);
    }

    public static void BuildCosts()
    {
        var root = Open();
        if (root is null) return;
        for (int line = 0; line < 6; line++)
        {
            var materia = line < Recipe.Length ? MateriaStream.Instance.GetMateria(Recipe[line].Id) : null;
            if (materia is not null) materia.HoldNum = Recipe[line].Held;
            EventDispatch.Instance.TriggerEvent(CreatEvents.CreatMateril, line, materia, line < Recipe.Length ? Recipe[line].Need : 0);
        }
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, 800);
        ShowCloak();
        GameEnchantLayout.Slot.Get(root, 0).BuyMaterialInfo();
    }

    public static void BuildPreview()
    {
        if (Open() is null) return;
        ShowCloak();
    }

    private static void ShowCloak()
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(Cloak) is { } cloak)
            EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, cloak, cloak.CCDname ?? "", true);
        // The effects' parent takes the workshop's place only in the workshop scene itself; this one stands in for it.
        if (SceneObject.Find(ScenceName.SNenchant)?.GetComponentInChildren<ShowClothBody>(true)?.eEftParent is { } effects)
            effects.LocalPosition = ShowClothBody.EnchantAt;
    }

    // The workshop in no mode: the widgets stand alone, fed only by the events above.
    private static SceneObject? Open()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        FixtureMoney();
        CreatLogic.Instance.CreatType = eCreatType.CreatNone;
        if (Resources.Load<Template>(GameEnchantLayout.Template) is not { } template)
        {
            Log.Warning($"No screen template at \"{GameEnchantLayout.Template}\".");
            return null;
        }
        var root = template.Instantiate();
        root.Name = ScenceName.SNenchant;
        return root;
    }
}
