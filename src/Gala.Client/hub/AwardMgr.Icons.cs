using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

// The list icon and one-line caption of a reward. The sweep results split the caption " name + count" at '+'.
public static partial class AwardMgr
{
    public const string TaskFolder = "UI/UIPartyMain/UITask/";
    public const string TaskSheet = TaskFolder + "TaskUI";
    public const string TaskSprite = "10_daoju_1";
    public const string FavorSprite = "2_kuang_14", PrestigeSprite = "1_huobi_11", AchievementSprite = "1_huobi_13";
    public const string UnknownNpcText = "21042", FavorText = "21043", FavorLevelText = "21044", PrestigeText = "30247",
        AchievementText = "60277", BlueprintText = "21000";

    /// <summary>The icon of a reward, or none; its caption in <paramref name="str"/>, empty when the reward is not in its table.</summary>
    public static Sprite? RewardIcon(string? type, string? id, string? num, out string str)
    {
        str = "";
        int key = FontTool.tryParse(id);
        var language = Language.Instance;
        switch (type)
        {
            case "npc_favor_lv":
            case "npc_favor":
                string words = NpcModleMgr.Instance.GetNpcModle(id) is { } npc
                    ? npc.npc_familyname + language.Get(type == "npc_favor" ? FavorText : FavorLevelText)
                    : language.Get(UnknownNpcText);
                str = Plain(words, num);
                return UiSprite(FavorSprite);
            case "prestige":
                str = Plain(language.Get(PrestigeText), num);
                return UiSprite(PrestigeSprite);
            case "money_achievement":
                str = Plain(language.Get(AchievementText), num);
                return UiSprite(AchievementSprite);
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(key) is { } cloth) str = ClothCaption(cloth.CCDname, num);
                return TaskIcon();
            case "material":
                if (MateriaStream.Instance.GetMateria(key) is { } materia) str = Plain(materia.MateriaName, num);
                return TaskIcon();
            case "set":
                if (SuitModleMgr.Instance.DicSuit.GetValueOrDefault(key) is not { } suit) return null;
                str = Plain(suit.name, num);
                return TaskIcon();
            case "blueprint":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(AwardDegian.ClothOf(key)) is { } made)
                    str = $" {made.CCDname}{language.Get(BlueprintText)} + {num}";
                return TaskIcon();
            case "info":
            case "intelligence":
                if (SendMessageGen.CheckGen(id) is { } gen) str = Plain(gen.GenName, num);
                return TaskIcon();
            case "ticket":
                if (Tickets.GetTicketToID(key) is { } ticket) str = Plain(ticket.Name, num);
                return TaskIcon();
            default:
                if (!MonetaryMgr.Instance.IsCurrencyType(type)) return null;
                str = Plain(MonetaryMgr.Instance.GetCurrencyName(type!), num);
                return MonetaryMgr.Instance.GetCurrencyTaskIcon(type!);
        }
    }

    private static string Plain(string name, string? num) => $" {name} + {num}";

    /// <summary>The colour a cloth's name is picked out in: a deep gold that reads on the light reward panels.</summary>
    public const string ClothNameColour = "#B0701CFF";

    /// <summary>
    /// A cloth reward's caption: its name picked out, then " x " and the count. Blanks stand round the "x", so the
    /// count does not run into the name ("Moonlit Chignonx1").
    /// </summary>
    public static string ClothCaption(string? name, object? num) => $"<color={ClothNameColour}> {name}</color> x {num}";

    private static Sprite? UiSprite(string name) => AssetsBundleManage.Instance.LoadUISprite(TaskFolder, name, false);

    private static Sprite? TaskIcon() => HttpInitCreat.SpritePackerGet(TaskSheet, TaskSprite);
}
