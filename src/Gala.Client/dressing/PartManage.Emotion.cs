using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Npc;

namespace Gala.Client.Dressing;

// A partner's expression chosen on the emotion panel: worn as the emotion cloth of its partner cloth.
public partial class PartManage
{
    /// <summary>
    /// Puts on the expression <paramref name="data"/> (picture id + "_" + number): the emotion cloth is the
    /// partner cloth id × 100 + the number, worn only when the owned icons hold it.
    /// </summary>
    public void ChangeNpcEmotion(string data)
    {
        if (string.IsNullOrEmpty(data)) return;
        string[] parts = data.Split('_');
        if (NpcEventDatasMgr.Instance.GetNpcIdToClothId(parts[0]) is not { } partner) return;
        int number = parts.Length > 1 ? FontTool.tryParse(parts[1]) : 0;
        if (IconModleMgr.Intante.FindIconId(FontTool.tryParse(partner) * 100 + number) is not { } emote) return;
        PartModle_data?.MathEmoteKind(emote);
        PartModle_data?.AddWear(emote);
    }
}
