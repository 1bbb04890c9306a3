using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Education;

// One check of a slot's condition ("kind:value") over the partners; texts are compared exactly.
public partial class EducationWork
{
    /// <summary>
    /// The partners passing one check: with <paramref name="bur"/> all the player's partners are examined, else
    /// <paramref name="_npcs"/>. An unknown kind or a check without a value passes nobody.
    /// </summary>
    public List<NpcModle> ConditionType(string type, bool bur, List<NpcModle> _npcs)
    {
        string[] parts = type.Split(':');
        if (parts.Length < 2 || parts[1].Length == 0) return [];
        string value = parts[1];
        return parts[0] switch
        {
            "sex" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int sex) ? NpcType_sex(sex, bur, _npcs) : [],
            "faction" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int f) ? NpcType_faction(f, bur, _npcs) : [],
            "good" => NpcType_good(value, bur, _npcs),
            "chaos" => NpcType_chaos(value, bur, _npcs),
            "nature" => NpcType_nature(value, bur, _npcs),
            "political" => NpcType_political(value, bur, _npcs),
            "cloth" => NpcType_cloth(value, bur, _npcs),
            "hobby" => Union(NpcType_hobby1(value, bur, _npcs), NpcType_hobby2(value, bur, _npcs)),
            "attribute" => Union(NpcType_attribute1(value, bur, _npcs), NpcType_attribute2(value, bur, _npcs)),
            _ => [],
        };
    }

    public List<NpcModle> NpcType_sex(int num, bool bur, List<NpcModle> _npcs)
    {
        string? wanted = num switch { 1 => NpcModleMgr.Male, 2 => NpcModleMgr.Female, _ => null };
        return wanted is null ? [] : Where(bur, _npcs, n => n.npc_sex == wanted);
    }

    public List<NpcModle> NpcType_faction(int num, bool bur, List<NpcModle> _npcs) =>
        Where(bur, _npcs, n => n.npc_faction == num.ToString(CultureInfo.InvariantCulture));

    public List<NpcModle> NpcType_good(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => n.npc_good == type);

    public List<NpcModle> NpcType_chaos(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => n.npc_chaos == type);

    public List<NpcModle> NpcType_nature(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => n.npc_nature == type);

    public List<NpcModle> NpcType_political(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => n.npc_political == type);

    public List<NpcModle> NpcType_cloth(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => n.npc_cloth == type);

    public List<NpcModle> NpcType_hobby1(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => FontTool.Get_Hobby(n.npc_hobby1) == type);

    public List<NpcModle> NpcType_hobby2(string type, bool bur, List<NpcModle> _npcs) => Where(bur, _npcs, n => FontTool.Get_Hobby(n.npc_hobby2) == type);

    /// <summary>The first attribute against the value read as an attribute word.</summary>
    public List<NpcModle> NpcType_attribute1(string type, bool bur, List<NpcModle> _npcs)
    {
        // A word that is no attribute asks for nobody, not for the NPCs without a first attribute.
        var wanted = FontTool.NatureStringToEnum(type);
        return wanted == NatureEnum.CENnull ? [] : Where(bur, _npcs, n => n.npc_attribute1 == wanted);
    }

    /// <summary>The second attribute's shown name against the value.</summary>
    public List<NpcModle> NpcType_attribute2(string type, bool bur, List<NpcModle> _npcs) =>
        Where(bur, _npcs, n => FontTool.NpcAttribute1Tool(n.npc_attribute2) == type);

    /// <summary>The player's partners in their order, each as its NPC; a partner whose NPC the table lacks is not offered.</summary>
    public static List<NpcModle> AllPartners()
    {
        var all = new List<NpcModle>();
        foreach (int npc in EducationView._PartnerNpcList.Keys)
            if (NpcModleMgr.Instance.GetNpcModle(npc.ToString(CultureInfo.InvariantCulture)) is { } model) all.Add(model);
        return all;
    }

    private static List<NpcModle> Where(bool bur, List<NpcModle> _npcs, Func<NpcModle, bool> passes) =>
        (bur ? AllPartners() : _npcs).Where(passes).ToList();

    private static List<NpcModle> Union(List<NpcModle> first, List<NpcModle> second) =>
        [.. first, .. second.Where(n => !first.Contains(n))];
}
