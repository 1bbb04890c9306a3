using System.Globalization;
using System.Numerics;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Game.Sockets;

// A box's gift as its pop-up previews it: a bundle listed gift by gift, a cloth or the cloth a blueprint makes on
// an icon, a material or ticket on the screen's own gift line.
public partial class _FestivalActivit
{
    public const string MaterialFolder = "UI/UIPartyMain/Materia/", TicketFolder = "UI/UIPartyMain/Lottery/", FrameSheet = "UI/FreeCloth/IconInfo",
        EggBundle = "AbundleUI/egg.vexa3d";

    /// <summary>Between a gift's name and its count, apart from both, as the wheel's prizes read.</summary>
    public const string Times = " x";

    /// <summary>Previews a gift in the pop-up's content.</summary>
    public void Preview(int id, string type, int count)
    {
        var root = SceneObject;
        var content = FestivalActivitLayout.PopUpContent.Get(root);
        if (type == "bigbag")
        {
            BigBagVersion.ReadBigBagVersion();
            content.CreatGift(id);
            return;
        }
        var icon = HttpInitCreat.InitHttpInitCreat(IconLayout.Template, content.Transform, Vector3.Zero, 1);
        bool filled = false;
        switch (type)
        {
            case "material":
                if (MateriaStream.Instance.GetMateria(id) is not { } materia) break;
                var picture = GiftLine(materia.MateriaName + Times + Number(count));
                picture.Sprite = null;
                if (AssetsBundleManage.Instance.LoadETC1Material(MaterialFolder, materia.Icon.ToString(CultureInfo.InvariantCulture)) is { } material) picture.Material = material;
                break;
            case "cloth":
                filled = icon is not null && Cloth(icon, ClothModleMgr.Instance.ClothIdToClothModleGet(id));
                break;
            case "blueprint":
                filled = icon is not null && Cloth(icon, ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(id)));
                break;
            case "ticket":
                if (Tickets.GetTicketToID(id) is not { } ticket) break;
                var line = GiftLine(ticket.Name + Times + Number(count));
                // The sprite folder first, the lottery bundle's picture where the folder has none.
                line.Sprite = HttpInitCreat.LoadSprite(TicketFolder + ticket.TextureId) ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.TextureId);
                break;
        }
        // An icon left unfilled would stand empty over the gift line.
        if (!filled) icon?.SetActive(false);
    }

    private Image GiftLine(string words)
    {
        var root = SceneObject;
        FestivalActivitLayout.GiftItem.Find(root).SetActive(true);
        FestivalActivitLayout.GiftItemText.Get(root).Content = words;
        return FestivalActivitLayout.GiftItemIcon.Get(root);
    }

    private static bool Cloth(SceneObject icon, ClothModle? cloth)
    {
        if (cloth is null) return false;
        IconLayout.Name.Get(icon).Content = cloth.CCDname ?? "";
        IconLayout.Picture.Get(icon).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        var frame = IconLayout.Frame.Get(icon);
        int f = cloth.cCDrarity > 4 ? 2 : cloth.cCDrarity >= 3 ? 1 : 0;
        frame.Sprite = Resources.LoadAll<Sprite>(FrameSheet).FirstOrDefault(s => s.Name == "frame_" + Number(f)) ?? frame.Sprite;
        Gala.Client.Championship.ChampionshipCircusView.RewardStar(cloth.cCDrarity, IconLayout.Stars.Find(icon));
        IconLayout.Mark.Find(icon).SetActive(false);
        icon.SetActive(true);
        return true;
    }
}
