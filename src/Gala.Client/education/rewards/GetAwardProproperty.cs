using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The icons of prices and intelligence items, and the player's holding of a material.</summary>
public static class GetAwardProproperty
{
    public const string UITask = "UI/UIPartyMain/UITask/", Materia = "UI/UIPartyMain/Materia/",
        Lottery = "UI/UIPartyMain/Lottery/", GenList = "UI/UIPartyMain/GenList/";
    public const string PrestigeSprite = "1_huobi_11", AchievementSprite = "1_icon_2_ach", TaskGenIcon = "5_renwu_1";

    /// <summary>The icon of a price; <paramref name="material"/> other than -1 names the item in place of <paramref name="id"/>.</summary>
    public static void SetExpendMoney(string? type, string? id, Image image, int material)
    {
        int item = material != -1 ? material : FontTool.tryParse(id);
        image.Sprite = null;
        image.Material = null;
        switch (type)
        {
            case "material":
                if (MateriaStream.Instance.GetMateria(item) is { } m)
                {
                    string name = m.Icon.ToString(CultureInfo.InvariantCulture);
                    image.Sprite = AssetsBundleManage.Instance.LoadUISprite(Materia, name, false);
                    if (AssetsBundleManage.Instance.LoadETC1Material(Materia, name) is { } mat) image.Material = mat;
                }
                break;
            case "intelligence":
                SetGen(item.ToString(CultureInfo.InvariantCulture), image);
                break;
            default:
                string? sprite = type switch { "prestige" => PrestigeSprite, "money_achievement" => AchievementSprite, _ => null };
                if (MonetaryMgr.Instance.IsCurrencyType(type)) image.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(type!);
                else if (sprite is not null) image.Sprite = AssetsBundleManage.Instance.LoadUISprite(UITask, sprite, false);
                break;
        }
        image.SetNativeSize();
    }

    /// <summary>The icon of an intelligence item by its grade and category; an id without a line gets no icon.</summary>
    public static void SetGen(string id, Image image)
    {
        string name = GenIconName(id);
        image.Sprite = null;
        image.Material = name.Length == 0 ? null : AssetsBundleManage.Instance.LoadETC1Material(GenList, name);
    }

    /// <summary>The icon name of an intelligence item: grade "_" category up to grade 20, the task icon for 99, else its own.</summary>
    public static string GenIconName(string id)
    {
        if (GenStream.Instance.LineContent(id) is not { } line) return "";
        string[] fields = line.Split(GenStream.cWord);
        int grade = FontTool.tryParse(fields.Length > 2 ? fields[2] : null);
        if (grade < 21) return grade.ToString(CultureInfo.InvariantCulture) + "_" + (fields.Length > 1 ? fields[1] : "");
        if (grade == 99) return TaskGenIcon;
        return fields.Length > 8 ? StreamTool.DelNullString(fields[8]) : TaskGenIcon;
    }

    /// <summary>Field <paramref name="at"/> of an intelligence item's line; empty when there is none.</summary>
    public static string Field(string id, int at) =>
        GenStream.Instance.LineContent(id)?.Split(GenStream.cWord) is { } fields && fields.Length > at ? fields[at] : "";

    /// <summary>The player's holding of a material as text, "0" when she holds none.</summary>
    public static string SetMaterialNum(string id)
    {
        int held = 0;
        foreach (var m in UserPlayer.Instance.GetPlayerMateria())
            if (m.Id.ToString(CultureInfo.InvariantCulture) == id) held = m.HoldNum;
        return held.ToString(CultureInfo.InvariantCulture);
    }
}
