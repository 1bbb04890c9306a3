using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// A row of the achievement list. It also holds the shared reward lookup: the picture and the display name of any
/// reward by its kind word and id, which the quest tree and other screens draw their rewards with.
/// </summary>
public partial class AchievementItem : Behaviour
{
    public const string TaskFolder = AwardMgr.TaskFolder, MateriaFolder = "UI/UIPartyMain/Materia/",
        GenFolder = GenStream.pglGenPath, LotteryFolder = "UI/UIPartyMain/Lottery/", EggBundle = "egg.vexa3d";
    public const string FavorLevelText = "21469", PrestigeText = "20247", FavorText = "21043", AchievementText = "60289",
        ItemNameText = "21168", ItemKindText = "21169";
    public const string GenHigh = "5_renwu_1";
    public const int GenPlainRarity = 20, GenTopRarity = 99;

    /// <summary>The picture of a reward and, in <paramref name="name"/> and <paramref name="mate"/>, its name and
    /// the material it is drawn with; an id its table lacks gives no picture and an empty name.</summary>
    public static Sprite? GetTypeReward(string? type, string? id, out string name, out Material? mate)
    {
        name = "";
        mate = null;
        int key = FontTool.tryParse(id);
        var language = Language.Instance;
        switch (type)
        {
            case "npc_favor_lv":
                name = language.Get(FavorLevelText);
                return FromTaskFolder(AwardMgr.FavorSprite);
            case "npc_favor":
                name = language.Get(FavorText);
                return FromTaskFolder(AwardMgr.FavorSprite);
            case "prestige":
                name = language.Get(PrestigeText);
                return FromTaskFolder(AwardMgr.PrestigeSprite);
            case "money_achievement":
                name = language.Get(AchievementText);
                return FromTaskFolder(AwardMgr.AchievementSprite);
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(key) is not { } cloth) return null;
                name = cloth.CCDname ?? "";
                mate = ClothIcon(cloth);
                return null;
            case "material":
                if (MateriaStream.Instance.GetMateria(key) is not { } materia) return null;
                name = materia.MateriaName;
                return AssetsBundleManage.Instance.LoadUISprite(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture), false);
            case "blueprint":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(AwardDegian.ClothOf(key)) is not { } made) return null;
                name = made.CCDname + language.Get(AwardDegian.BlueprintText);
                return HttpInitCreat.LoadSprite(MateriaFolder + AwardDegian.Icon + (made.CCDrarity < AwardDegian.RareFrom ? "1" : "2"));
            case "info":
            case "intelligence":
                return GenItem(id, out name, out _);
            case "ticket":
                if (Tickets.GetTicketToID(key) is not { } ticket) return null;
                name = ticket.Name;
                return HttpInitCreat.LoadSprite(LotteryFolder + ticket.TextureId)
                    ?? AssetsBundleManage.Instance.LoadAbundleUI(EggBundle, ticket.TextureId);
            default:
                if (type is null || !MonetaryMgr.Instance.IsCurrencyType(type)) return null;
                name = MonetaryMgr.Instance.GetCurrencyName(type);
                return MonetaryMgr.Instance.GetCurrencyIcon(type);
        }
    }

    /// <summary>The material-drawn picture and the name of a "material", "info" or "intelligence" reward; any
    /// other kind gives no material and an empty name.</summary>
    public static Material? GetTypeReward02(string? type, string? id, out string name, out Material? mate)
    {
        name = "";
        mate = null;
        switch (type)
        {
            case "material":
                if (MateriaStream.Instance.GetMateria(FontTool.tryParse(id)) is not { } materia) return null;
                name = materia.MateriaName;
                mate = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture));
                return mate;
            case "info":
            case "intelligence":
                GenItem(id, out name, out var cells);
                if (cells is null) return null;
                mate = cells.Value.Rarity <= GenPlainRarity ? AssetsBundleManage.Instance.LoadETC1Material(GenFolder, cells.Value.Rarity + "_" + cells.Value.Hobby)
                    : cells.Value.Rarity == GenTopRarity ? AssetsBundleManage.Instance.LoadETC1Material(GenFolder, GenHigh)
                    : AssetsBundleManage.Instance.LoadETC1Material(GenFolder + GenHigh, cells.Value.Picture);
                return mate;
            default:
                return null;
        }
    }

    private static Sprite? FromTaskFolder(string name) => AssetsBundleManage.Instance.LoadUISprite(TaskFolder, name, false);

    private static Material ClothIcon(ClothModle cloth) =>
        AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);

    /// <summary>An intelligence item's name and picture from its line (hobby code in cell 1, rarity in cell 2,
    /// picture name in cell 8); a line that cannot be read gives neither.</summary>
    private static Sprite? GenItem(string? id, out string name, out (int Rarity, string Hobby, string Picture)? cells)
    {
        name = "";
        cells = null;
        string[] line = (GenStream.Instance.LineContent(id ?? "") ?? "").Split(',');
        if (line.Length < 3 || !int.TryParse(line[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int rarity)) return null;
        string hobby = line[1], picture = line.Length > 8 ? line[8].Replace("\r", "", StringComparison.Ordinal).Replace("\0", "", StringComparison.Ordinal) : "";
        cells = (rarity, hobby, picture);
        name = FontTool.MateRare(rarity) + Language.Instance.Get(ItemNameText) + FontTool.MateType(hobby) + Language.Instance.Get(ItemKindText);
        if (rarity <= GenPlainRarity) return HttpInitCreat.LoadSprite(GenFolder + rarity + "_" + hobby);
        if (rarity == GenTopRarity) return HttpInitCreat.LoadSprite(GenFolder + GenHigh);
        return AssetsBundleManage.Instance.LoadUISprite(GenFolder + GenHigh, picture, false);
    }
}
