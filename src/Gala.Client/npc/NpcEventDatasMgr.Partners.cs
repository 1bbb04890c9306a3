using System.Globalization;

namespace Gala.Client.Npc;

// The opened partners. For now an in-memory list that starts empty; the NPC issues load it.
public partial class NpcEventDatasMgr
{
    /// <summary>The partner cloth ids opened, as decimal text.</summary>
    public List<string>? partnerList;

    public void AddNpcPartner(int id)
    {
        partnerList ??= new List<string>();
        string text = id.ToString(CultureInfo.InvariantCulture);
        if (!partnerList.Contains(text)) partnerList.Add(text);
    }
}
