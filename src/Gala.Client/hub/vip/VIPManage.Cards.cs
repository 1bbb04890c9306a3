/*
 * Rebuilds the card grid of the VIP screen for one level. ShowCards empties the grid, adds a card
 * for each usable piece of the level's suit and then for each gift, and sizes the grid by the
 * number made. GiftCard picks the picture and name by gift type and hands over to ClothCard or
 * ItemCard, which instantiate the prefabs. The bool they return means that a card was added, and
 * the count depends on it.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

// The gift cards of a page: the pieces of the level's suit, then its five gifts.
public partial class VIPManage
{
    public const string FrameSheet = "UI/FreeCloth/IconInfo", StarTemplate = "Prefab/Party/Rarity";
    public const float GridWidth = 1016.7f, CardRowHeight = 265;
    public const int CardsPerRow = 4;
    /// <summary>The part kind whose pieces a suit's cards leave out.</summary>
    public const int HiddenKind = 41;
    public const string PrestigeIcon = "UI/UIPartyMain/UITask/1_huobi_11", BlueprintIcon = "UI/UIPartyMain/Materia/3_shejitu_1";
    public const string PrestigeName = "30247", BlueprintName = "21000", TicketName = "20221";
    public const string TicketFolder = "UI/UIPartyMain/Lottery/", TicketBundle = "AbundleUI/egg.vexa3d", MaterialFolder = "UI/PalyerInfo/";

    private void ShowCards(int page)
    {
        if (VIPInterviewLayout.Cards.GetOrNull(SceneObject) is not { } grid) return;
        var holder = grid.SceneObject;
        // Goes from the last child down, so the indices still to be visited stay valid while the
        // holder shrinks.
        for (int i = holder.ChildCount - 1; i >= 0; i--) DestroyImmediate(holder.GetChild(i));

        int made = 0;
        var vipState = vip ?? UserVip.Instance;
        var clothes = ClothModleMgr.Instance;
        int suitId = vipState.GetTotalCount(SuitColumn, page, 0);
        // A suit id of 0 means that the level has no suit; the grid then holds gifts only.
        if (suitId != 0 && SuitModleMgr.Instance.GetSuit(suitId) is { } suit)
            foreach (int id in suit.suitPartModle)
                if (clothes.ClothIdToClothModleGet(id) is { } cloth && cloth.cCDType != HiddenKind && ClothCard(holder, cloth)) made++;

        // The level is itself the index into the reward lists; one outside them adds no gifts
        // instead of throwing.
        if (page >= 0 && page < vipState.vipRewardArrayList.Count)
            foreach (var reward in vipState.vipRewardArrayList[page])
                if (reward is not null && reward.giftType.Length > 0 && GiftCard(holder, reward)) made++;

        // Integer division plus one: 0 to 3 cards give one row (265), 4 to 7 two (530), 8 three
        // (795). A change of CardsPerRow must match the columns the grid really lays out.
        grid.Transform.Size = new Vector2(GridWidth, (made / CardsPerRow + 1) * CardRowHeight);
    }

    /// <summary>
    /// True only when a card was put in the holder; an unknown type, a missing cloth or a missing
    /// template gives false and leaves the count alone.
    /// </summary>
    private static bool GiftCard(SceneObject holder, VipReward reward)
    {
        switch (reward.giftType)
        {
            case "cloth":
                // HiddenKind is tested only for suit pieces, so a cloth given as a gift gets its
                // card whatever its kind.
                return reward.giftID.Length > 0
                    && ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(reward.giftID)) is { } cloth
                    && ClothCard(holder, cloth);
            case "prestige":
                return ItemCard(holder, reward, image => image.Sprite = HttpInitCreat.LoadSprite(PrestigeIcon), Language.Instance.Get(PrestigeName));
            case "blueprint":
                return ItemCard(holder, reward, image => image.Sprite = HttpInitCreat.LoadSprite(BlueprintIcon), Language.Instance.Get(BlueprintName));
            case "ticket":
                string picture = Tickets.GetTicketToID(FontTool.tryParse(reward.giftID))?.TextureId ?? "";
                // The loose sprite comes first and the bundle is asked only when that is null. The
                // loading sits in the callback, so it runs only if the card has an icon to paint.
                return ItemCard(holder, reward, image => image.Sprite = HttpInitCreat.LoadSprite(TicketFolder + picture)
                    ?? AssetsBundleManage.Instance.LoadAbundleTictik(TicketBundle, picture), Language.Instance.Get(TicketName));
            case "material":
                var materia = MateriaStream.Instance.GetMateria(FontTool.tryParse(reward.giftID));
                string icon = materia?.Icon.ToString(CultureInfo.InvariantCulture) ?? "";
                return ItemCard(holder, reward, image =>
                {
                    // This picture arrives as a material, so the sprite is cleared to keep the
                    // prefab's own from being used with it.
                    image.Sprite = null;
                    image.Material = AssetsBundleManage.Instance.LoadETC1Material(MaterialFolder + icon, icon);
                }, materia?.MateriaName ?? "");
            case "set":
                return false;
            default:
                var money = MonetaryMgr.Instance;
                // Types without a case of their own count as currencies; one that MonetaryMgr does
                // not know gets no card.
                if (!money.IsCurrencyType(reward.giftType)) return false;
                return ItemCard(holder, reward, image => image.Sprite = money.GetCurrencyIcon(reward.giftType), money.GetCurrencyName(reward.giftType));
        }
    }

    private static bool ClothCard(SceneObject holder, ClothModle cloth)
    {
        if (Resources.Load<Template>(VIPItemLayout.Template) is not { } template) return false;
        var card = template.Instantiate(holder.Transform);
        if (VIPItemLayout.Icon.GetOrNull(card) is { } icon)
            icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        if (VIPItemLayout.Name.GetOrNull(card) is { } name) name.Content = cloth.CCDname ?? "";
        // One star per point of rarity, so rarity 5 adds five; a rarity of 0 adds none.
        if (VIPItemLayout.Stars.FindOrNull(card) is { } stars && Resources.Load<Template>(StarTemplate) is { } star)
            for (int i = 0; i < cloth.CCDrarity; i++) star.Instantiate(stars.Transform);
        if (VIPItemLayout.Frame.GetOrNull(card) is { } frame)
            frame.Sprite = HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + FrameOf(cloth.CCDrarity).ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>The rarity frame of a cloth card: 1 for rarity 3 or 4, 2 for 5 or 6, else 0.</summary>
    public static int FrameOf(int rarity) => rarity switch { 3 or 4 => 1, 5 or 6 => 2, _ => 0 };

    /// <summary>
    /// The caller's paint sets the icon, since some gifts use a sprite and others a material. Parts
    /// absent from the prefab are skipped, and the card still counts as made.
    /// </summary>
    private static bool ItemCard(SceneObject holder, VipReward reward, Action<Image> paint, string name)
    {
        if (Resources.Load<Template>(VIPAwardItemLayout.Template) is not { } template) return false;
        var card = template.Instantiate(holder.Transform);
        if (VIPAwardItemLayout.Icon.GetOrNull(card) is { } icon) paint(icon);
        if (VIPAwardItemLayout.Count.GetOrNull(card) is { } count) count.Content = "X" + reward.giftNum;
        if (VIPAwardItemLayout.Name.GetOrNull(card) is { } label) label.Content = name;
        return true;
    }
}
