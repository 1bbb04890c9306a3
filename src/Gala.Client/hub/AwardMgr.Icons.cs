using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

// The list icon and caption of one reward. A least form: currencies, clothes and materials, the kinds the task
// rewards use so far; the other kinds give no icon and an empty caption until the reward display is built.
public static partial class AwardMgr
{
    public const string TaskSheet = "UI/UIPartyMain/UITask/TaskUI";
    public const string TaskSprite = "10_daoju_1";

    /// <summary>The icon of a reward, or none; its caption, " name + amount" (a cloth "name x amount"), in <paramref name="str"/>.</summary>
    public static Sprite? RewardIcon(string? type, string? id, string? num, out string str)
    {
        str = "";
        switch (type)
        {
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(id)) is { } cloth)
                    str = $"<color=#FFDC92FF> {cloth.CCDname}</color>x{num}";
                return HttpInitCreat.SpritePackerGet(TaskSheet, TaskSprite);
            case "material":
                if (MateriaStream.Instance.GetMateria(FontTool.tryParse(id)) is { } materia)
                    str = $" {materia.MateriaName} + {num}";
                return HttpInitCreat.SpritePackerGet(TaskSheet, TaskSprite);
            default:
                if (MonetaryMgr.Instance.Get(type) is null) return null;
                str = $" {MonetaryMgr.Instance.GetCurrencyName(type!)} + {num}";
                return MonetaryMgr.Instance.GetCurrencyTaskIcon(type!);
        }
    }
}
