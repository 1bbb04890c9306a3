using System.Collections.Frozen;
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Education;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// Fills one reward slot of a screen from a reward's type word, id and count: the icon, the name, a cloth's stars
/// and frame, and the count. The slot's widgets belong to the calling screen; the widget keeps nothing between calls.
/// </summary>
public static class SetCommonItem
{
    public const string ClothType = "cloth";
    public const string UITask = GetAwardProproperty.UITask, Materia = GetAwardProproperty.Materia,
        Lottery = GetAwardProproperty.Lottery, GenList = GetAwardProproperty.GenList;
    public const string FrameFolder = "UI/FreeCloth/IconInfo", FramePrefix = "frame_", SuitSprite = "UI/Mailbox/4_youjianfuzhuang_2",
        EggBundle = "AbundleUI/egg.vexa3d", BlueprintSheet = "3_shejitu_";
    /// <summary>Blueprint ids start above this; an id at or below it already names the cloth.</summary>
    public const int BlueprintIds = 6000000;

    private enum Kind { Cloth, Ticket, Material, Intelligence, Set, Blueprint, Info, MonthCard }

    // The lookup map of type words; fixed, so it is built once for the process.
    private static readonly FrozenDictionary<string, Kind> kinds = new Dictionary<string, Kind>
    {
        ["cloth"] = Kind.Cloth, ["ticket"] = Kind.Ticket, ["material"] = Kind.Material, ["intelligence"] = Kind.Intelligence,
        ["set"] = Kind.Set, ["blueprint"] = Kind.Blueprint, ["info"] = Kind.Info, ["month_card"] = Kind.MonthCard,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Fills the slot. <paramref name="Star"/> is a row whose children are the stars, in order; the count text,
    /// when given, shows "x" and the count as it came.
    /// </summary>
    public static void Set_Item(string type, int id, string num, Text? text, Image? image, SceneObject? Star, Text? num_txt = null,
        Image? ClothFrame = null)
    {
        if (image is not null) (image.Material, image.Sprite) = (null, null);
        if (kinds.TryGetValue(type, out var kind)) FillKind(kind, id, text, image, Star, ClothFrame);
        else FillOther(type, text, image);
        if (num_txt is not null) num_txt.Content = "x" + num;
    }

    /// <summary>An intelligence item's picture by its grade and category, and its name.</summary>
    public static void SetGen(int id, Image? image, Text? text)
    {
        string key = id.ToString(CultureInfo.InvariantCulture);
        if (image is not null) GetAwardProproperty.SetGen(key, image);
        if (text is not null) text.Content = GenStream.Instance.GetGenName(key);
    }

    /// <summary>The frame of a cloth's icon: frame_1 for rarity 3 and 4, frame_2 for 5 and 6, frame_0 otherwise.</summary>
    public static string FrameName(int rarity) =>
        FramePrefix + (rarity is >= 3 and <= 6 ? (rarity - 1) / 2 : 0).ToString(CultureInfo.InvariantCulture);

    private static void FillKind(Kind kind, int id, Text? text, Image? image, SceneObject? star, Image? frame)
    {
        switch (kind)
        {
            case Kind.Cloth:
                // A cloth the table does not know leaves the slot as it was cleared.
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth) return;
                if (image is not null)
                    image.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
                if (star is not null)
                    for (int s = 0; s < star.ChildCount; s++) star.GetChild(s).SetActive(s < cloth.cCDrarity);
                if (frame is not null) frame.Sprite = HttpInitCreat.SpritePackerGet(FrameFolder, FrameName(cloth.cCDrarity));
                if (text is not null) text.Content = cloth.CCDname ?? "";
                break;
            case Kind.Ticket:
                var ticket = Tickets.GetTicketToID(id);
                if (image is not null && ticket is not null)
                    image.Sprite = HttpInitCreat.LoadSprite(Lottery + ticket.TextureId)
                                   ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.TextureId);
                if (text is not null) text.Content = ticket?.Name ?? "";
                break;
            case Kind.Material:
                var materia = MateriaStream.Instance.GetMateria(id);
                if (image is not null)
                {
                    image.Material = AssetsBundleManage.Instance.LoadETC1Material(Materia, id.ToString(CultureInfo.InvariantCulture));
                    if (image.Material is null && materia is not null)
                        image.Sprite = AssetsBundleManage.Instance.LoadUISprite(Materia, materia.Icon.ToString(CultureInfo.InvariantCulture), false);
                }
                if (text is not null && materia is not null) text.Content = materia.MateriaName ?? "";
                break;
            case Kind.Set:
                if (image is not null) image.Sprite = HttpInitCreat.LoadSprite(SuitSprite);
                if (text is not null) text.Content = SuitModleMgr.Instance.DicSuit.GetValueOrDefault(id)?.name ?? "";
                break;
            case Kind.Blueprint:
                var made = ClothModleMgr.Instance.ClothIdToClothModleGet(id > BlueprintIds ? ClothDesignMgr.Instance.BuleIDDesignGet(id) : id);
                if (image is not null)
                    image.Sprite = AssetsBundleManage.Instance.LoadUISprite(Materia, BlueprintSheet + ((made?.cCDrarity ?? 0) < 4 ? "1" : "2"), false);
                if (text is not null) text.Content = (made?.CCDname ?? "") + Language.Instance.Get(ScenarioView.BlueprintText);
                break;
            case Kind.MonthCard:
                var card = MoonCards.GetMoonCard(id);
                if (image is not null && card is not null) image.Sprite = AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, card.icon);
                if (text is not null) text.Content = card?.name ?? "";
                break;
            case Kind.Intelligence:
            case Kind.Info:
                SetGen(id, image, text);
                break;
        }
    }

    // Currencies by the currency table; prestige and achievement coins by their task icons, named as their reward
    // pop-ups name them. Any other word has no name of its own.
    private static void FillOther(string type, Text? text, Image? image)
    {
        string icon = type switch
        {
            "prestige" => GetAwardProproperty.PrestigeSprite,
            "money_achievement" => GetAwardProproperty.AchievementSprite,
            _ => "",
        };
        if (image is not null)
        {
            if (MonetaryMgr.Instance.IsCurrencyType(type)) image.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(type);
            else if (icon.Length > 0) image.Sprite = AssetsBundleManage.Instance.LoadUISprite(UITask, icon, false);
        }
        if (text is null) return;
        text.Content = MonetaryMgr.Instance.IsCurrencyType(type) ? MonetaryMgr.Instance.GetCurrencyName(type)
            : type switch
            {
                "prestige" => Language.Instance.Get(Hub.AwardMgr.PrestigeText),
                "money_achievement" => Language.Instance.Get(Hub.AwardMgr.AchievementText),
                _ => "",
            };
    }
}
