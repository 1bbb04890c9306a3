using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>Where a prize is shown; the label differs a little between them.</summary>
public enum PrizeView
{
    Lattice,
    Box,
    Preview,
    Record,
}

/// <summary>The one picture (a sprite or a material) of a prize, its label, and for a cloth its stars.</summary>
public sealed record PrizeLook(Sprite? Sprite, Material? Material, string Label, int Stars);

/// <summary>
/// The rules every wheel view shares to turn a prize (kind, id, count) into a picture and a label. A kind whose
/// lookup finds nothing, and a name that is no currency, has no look.
/// </summary>
public static class PrizeRewardShow
{
    public const string PrestigeText = "30247", BlueprintText = "21453", SuitText = "30110";
    public const string PrestigeFolder = "UI/UIPartyMain/UITask/", PrestigeIcon = "1_huobi_11", BlueprintFolder = "UI/UIPartyMain/Materia/",
        BlueprintIcon = "3_shejitu_", TicketFolder = "UI/UIPartyMain/Lottery/", EggBundle = "AbundleUI/egg.vexa3d";
    public const int SuitBundleKind = 110, ClothMode = 1, ItemMode = 2;

    public static PrizeLook? Look(PrizeReward prize, PrizeView view)
    {
        var language = Language.Instance;
        var bundles = AssetsBundleManage.Instance;
        // A name and its count stand apart: "Coins x500", never "Coinsx500".
        string num = prize.num.ToString(CultureInfo.InvariantCulture), x = " x" + num;
        switch (prize.type)
        {
            case "prestige":
                // Every view names prestige by its text, in the player's language.
                return new PrizeLook(bundles.LoadUISprite(PrestigeFolder, PrestigeIcon, false), null, language.Get(PrestigeText) + x, 0);
            case "blueprint":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(prize.id)) is not { } made) return null;
                string sheet = BlueprintIcon + (made.CCDrarity < 4 ? "1" : "2");
                return new PrizeLook(bundles.LoadUISprite(BlueprintFolder, sheet, false), null, made.CCDname + " " + language.Get(BlueprintText) + num, 0);
            case "material":
                if (MateriaStream.Instance.GetMateria(prize.id) is not { } materia) return null;
                return new PrizeLook(null, bundles.LoadETC1Material(BlueprintFolder, materia.Icon.ToString(CultureInfo.InvariantCulture)), materia.MateriaName + x, 0);
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(prize.id) is not { } cloth) return null;
                return new PrizeLook(null, bundles.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType),
                    view is PrizeView.Preview or PrizeView.Record ? cloth.CCDname ?? "" : cloth.CCDname + x, cloth.CCDrarity);
            case "intelligence" or "info":
                string icon = GenStream.Instance.GetGenIcon(prize.id, out _);
                string name = GenStream.Instance.GetGenName(prize.id.ToString(CultureInfo.InvariantCulture));
                return new PrizeLook(null, bundles.LoadETC1Material(GenStream.pglGenPath, icon), name + x, 0);
            case "set":
                if (SuitModleMgr.Instance.GetSuit(prize.id) is not { } suit) return null;
                string label = suit.name + " " + language.Get(SuitText) + (view == PrizeView.Lattice ? x : "");
                return new PrizeLook(null, bundles.LoadAbundleIcon(suit.AbundleName, suit.icon, SuitBundleKind), label, 0);
            case "lottery" or "ticket":
                if (Tickets.GetTicketToID(prize.id) is not { } ticket) return null;
                var picture = HttpInitCreat.LoadSprite(TicketFolder + ticket.TextureId) ?? bundles.LoadAbundleTictik(EggBundle, ticket.TextureId);
                return new PrizeLook(picture, null, ticket.Name + x, 0);
            default:
                if (!MonetaryMgr.Instance.IsCurrencyType(prize.type)) return null;
                return new PrizeLook(MonetaryMgr.Instance.GetCurrencyIcon(prize.type), null, MonetaryMgr.Instance.GetCurrencyName(prize.type) + x, 0);
        }
    }

    /// <summary>The record's words for a prize; empty for a kind it cannot name.</summary>
    public static string Words(PrizeReward prize) => Look(prize, PrizeView.Record)?.Label ?? "";

    /// <summary>Fills a cloth cell: cloth mode for a cloth, item mode for anything else; false when the prize has no look.</summary>
    public static bool FillCell(SuitClothIcon cell, PrizeReward prize, PrizeView view)
    {
        if (Look(prize, view) is not { } look) return false;
        bool cloth = prize.type == "cloth";
        cell.SetClothesIcon(cloth ? prize.id : 0, look.Material, look.Stars, 0, look.Label, look.Sprite, cloth ? ClothMode : ItemMode);
        return true;
    }

    /// <summary>A prize cell shows no held count: it offers the prize, it does not count her own.</summary>
    public static void HideCount(SuitClothIcon cell) => cell.texNum?.SceneObject.Parent?.SetActive(false);
}
