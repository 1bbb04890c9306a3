using System.Collections.Frozen;
using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

// The gift list, the cost line and the wait time of the shown work.
public partial class EducationWork
{
    public const string DispatchGiftText = "103050", FollowGiftText = "103051", CostText = "103062", RarityText = "103063",
        IntelligenceCostText = "103064", MinutesText = "103065", SecondsText = "103066";

    private static readonly FrozenDictionary<string, string> ExpTexts = new Dictionary<string, string>
    {
        ["sexy_exp"] = "103052", ["pure_exp"] = "103053", ["lively_exp"] = "103054", ["grace_exp"] = "103055", ["simple_exp"] = "103056",
        ["mature_exp"] = "103057", ["lovely_exp"] = "103058", ["warm_exp"] = "103059", ["cool_exp"] = "103060", ["gorgeous_exp"] = "103061",
    }.ToFrozenDictionary();

    /// <summary>The gifts the mode lists, dispatch gifts first, each in a gift slot; the slots left over are hidden.</summary>
    public void SetAwardList()
    {
        var root = SceneObject;
        var row = Row;
        bool own = TaskType == 2 && No < OwnCount;
        CanFollowWork? record = TaskType != 2 ? null
            : EducationView.CurrentWork.GetValueOrDefault(own ? 0 : 1)?.GetValueOrDefault(WorkId);
        int slot = 0;
        if (row is not null && (TaskType == 0 || own))
            for (int p = 0; p < row.education_work_dispatch_gift.Length; p++)
            {
                var gift = row.education_work_dispatch_gift[p];
                if (string.IsNullOrEmpty(gift?.id) || slot >= EducationWorkLayout.Gifts) continue;
                string prefix = Language.Instance.Format(DispatchGiftText, Number(p + 1));
                Gift(slot++, SetType(prefix, gift.type ?? "", gift.id, gift.num, TaskType == 0), TaskType == 2 ? true : null);
            }
        if (row is not null && TaskType != 0)
        {
            int listed = 0;
            foreach (var gift in row.education_work_follow_gift)
            {
                if (string.IsNullOrEmpty(gift?.id) || slot >= EducationWorkLayout.Gifts) continue;
                string prefix = Language.Instance.Format(FollowGiftText, Number(++listed));
                string text = SetType(prefix, gift.type ?? "", gift.id, gift.num, TaskType == 1);
                // An own work shows its follow gifts only while a friend goes along, and then as earned.
                if (own && string.IsNullOrEmpty(record?.follow_id)) continue;
                bool? mark = TaskType != 2 ? null : own || !string.IsNullOrEmpty(record?.nickname);
                Gift(slot++, text, mark);
            }
        }
        for (; slot < EducationWorkLayout.Gifts; slot++) EducationWorkLayout.AwardList.Find(root, slot).Active = false;
    }

    private void Gift(int slot, string text, bool? mark)
    {
        var root = SceneObject;
        EducationWorkLayout.AwardList.Find(root, slot).Active = true;
        EducationWorkLayout.GiftText.Get(root, slot).Content = text;
        if (mark is { } shown) EducationWorkLayout.GiftMark.Find(root, slot).Active = shown;
    }

    /// <summary>A gift's line; an experience gift adds to the work's experience, and to what the action earns when it is <paramref name="isdispath"/>.</summary>
    public string SetType(string str, string type, string id, int num, bool isdispath)
    {
        if (ExpTexts.ContainsKey(type))
        {
            _AwardType[type] = _AwardType.GetValueOrDefault(type) + num;
            if (isdispath) AwardType.Add(type);
        }
        return gift_Info.SetType(str, type, id, num);
    }

    /// <summary>The cost line: its icon and its text, remembered for the local deduction after a success.</summary>
    public void SetExpendMoney(string type, string childtype, string id, int num, Image image, Text text)
    {
        Expendtype = type;
        Expendnum = num;
        Expendid = id;
        image.Sprite = null;
        image.Material = null;
        string line = Say(CostText);
        string amount = Number(num);
        var money = MonetaryMgr.Instance;
        switch (type)
        {
            case "material":
                if (MateriaStream.Instance.GetMateria(FontTool.tryParse(id)) is { } m)
                {
                    string icon = Number(m.Icon);
                    image.Sprite = AssetsBundleManage.Instance.LoadUISprite(GetAwardProproperty.Materia, icon, false);
                    if (AssetsBundleManage.Instance.LoadETC1Material(GetAwardProproperty.Materia, icon) is { } mat) image.Material = mat;
                    line += Language.Instance.Count(m.MateriaName, amount);
                }
                break;
            case "intelligence":
                line += IntelligencePart(childtype, id) + Say(IntelligenceCostText) + amount;
                break;
            case "prestige" or "money_achievement":
                line += Language.Instance.Count(Say(type == "prestige" ? Gift_Info.PrestigeText : Gift_Info.AchievementText), amount);
                image.Sprite = money.IsCurrencyType(type) ? money.GetCurrencyIcon(type)
                    : AssetsBundleManage.Instance.LoadUISprite(GetAwardProproperty.UITask,
                        type == "prestige" ? GetAwardProproperty.PrestigeSprite : GetAwardProproperty.AchievementSprite, false);
                break;
            default:
                if (money.IsCurrencyType(type))
                {
                    image.Sprite = money.GetCurrencyIcon(type);
                    line += Language.Instance.Count(money.GetCurrencyName(type), amount);
                }
                break;
        }
        text.Content = line;
        image.SetNativeSize();
    }

    // An item above 100 is named by its line, a smaller id other than -1 by its rarity; the hobby kind follows,
    // or stands alone when no rarity is asked.
    private static string IntelligencePart(string childtype, string id)
    {
        int n = FontTool.tryParse(id);
        string part = n > 100 ? GetAwardProproperty.Field(id, 3) + Say(RarityText)
            : id != "-1" ? FontTool.MateRare(n) + Say(RarityText) : "";
        if (childtype.Length > 0) part = id == "-1" ? FontTool.MateType(childtype) : part + FontTool.MateType(childtype);
        return part;
    }

    /// <summary>The wait: seconds below a minute, else minutes and seconds.</summary>
    public void ExpengTime(int time)
    {
        var text = EducationWorkLayout.Expend_time.Get(SceneObject);
        text.Content = time < 60
            ? Language.Instance.Format(SecondsText, Number(time))
            : Language.Instance.Format(MinutesText, Number(time / 60), Number(time % 60));
    }
}
