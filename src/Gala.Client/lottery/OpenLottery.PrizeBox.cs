using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The chest's prize box: one cell per reward of the chest's bundle, "Close", and "Get" while the chest is claimable.
public partial class OpenLottery
{
    public const string CellTemplate = "Prefab/MainMenu/SuitIconItem";

    /// <summary>Opens the prize box under the chest's fourth ancestor.</summary>
    public SceneObject? ShowPrizeBox()
    {
        if (Resources.Load<Template>(GetBoxPrizeShowLayout.Template) is not { } template) return null;
        var parent = Transform.Parent?.Parent?.Parent?.Parent ?? Transform.Parent ?? Transform;
        var box = template.Instantiate(parent);
        box.Transform.LocalPosition = Vector3.One;
        GetBoxPrizeShowLayout.Close.Get(box).OnClick.AddListener(() => Destroy(box));
        var get = GetBoxPrizeShowLayout.Get.Get(box);
        if (Claimable)
            get.OnClick.AddListener(() =>
            {
                SendChestPrize();
                Destroy(box);
            });
        else get.Interactable = false;
        var prizes = GetBoxPrizeShowLayout.PrizeBack.Find(box).Transform;
        BigBagVersion.ReadBigBagVersion();
        foreach (var (type, id, num) in BigBagVersion.Rewards(big_gift_id))
            if (Resources.Load<Template>(CellTemplate)?.Instantiate(prizes).GetComponent<SuitClothIcon>() is { } cell)
                FillPrize(cell, type, FontTool.tryParse(id), FontTool.tryParse(num));
        return box;
    }

    // A chest's prize looks as the wheel's box shows the same prize.
    private static void FillPrize(SuitClothIcon cell, string type, int id, int num) =>
        Wheel.PrizeRewardShow.FillCell(cell, new Wheel.PrizeReward { type = type, id = id, num = num }, Wheel.PrizeView.Box);
}
