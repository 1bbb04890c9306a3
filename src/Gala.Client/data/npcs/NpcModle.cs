using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Npcs;

/// <summary>
/// One NPC of "Npc.csv". The same record also carries the player's state with the NPC (favour, experience,
/// intelligence, letters), which the server replies write in place, so every screen sees the latest favour.
/// </summary>
public class NpcModle
{
    public string npc_true_name { get; set; } = "";
    public string npc_pic { get; set; } = "";
    public string npc_npc_head { get; set; } = "";
    public string npc_id { get; set; } = "";
    public string npc_firstname { get; set; } = "";
    public string npc_familyname { get; set; } = "";
    public string npc_selfname { get; set; } = "";
    public string npc_nickname { get; set; } = "";
    public string npc_title { get; set; } = "";
    /// <summary>"男", "女" or "不详".</summary>
    public string npc_sex { get; set; } = "";
    public string npc_faction { get; set; } = "";
    public string npc_good { get; set; } = "";
    public string npc_chaos { get; set; } = "";
    public string npc_cloth { get; set; } = "";
    public string npc_nature { get; set; } = "";
    public string npc_political { get; set; } = "";
    /// <summary>Hobby id "5000001" to "5000010", or "0" for none.</summary>
    public string npc_hobby1 { get; set; } = "";
    public string npc_hobby2 { get; set; } = "";
    public NatureEnum npc_attribute1;
    public NatureEnum npc_attribute2;
    public int npc_heart1;
    public int npc_heart2;
    public int npc_heart3;
    /// <summary>Chat-pool keys of the two hobbies.</summary>
    public string npc_hobby1_talk { get; set; } = "";
    public string npc_hobby2_talk { get; set; } = "";
    private string? story;
    private bool isFirst;
    /// <summary>The show kind: how the NPC is shown and used (1 to 6).</summary>
    public int mTypeFavor = 1;
    /// <summary>The natures with the highest and second-highest score.</summary>
    public NatureEnum m_Nature1;
    public NatureEnum m_Nature2;
    private Dictionary<NatureEnum, int> npc_DicNature = new();
    private int npc_Favor;
    /// <summary>Favour points.</summary>
    public int level;
    /// <summary>Experience inside the current favour level.</summary>
    public int curr_exp;
    /// <summary>Experience needed for the next favour level.</summary>
    public int upexp = 10;
    /// <summary>Unlock flags of the NPC's four intelligence entries.</summary>
    public int[] isUnlock = new int[4];
    /// <summary>Favour level from which the alternative pictures can be chosen.</summary>
    public string npcfavor_open_npc_set_change { get; set; } = "";
    /// <summary>"1" when the NPC has alternative pictures.</summary>
    public string open_npc_set_change { get; set; } = "";
    /// <summary>Ids of the alternative pictures, separated by ';'.</summary>
    public string npc_set_change_id { get; set; } = "";
    /// <summary>Shift of the standing picture in dialogue scenes: side ';' amount, or empty.</summary>
    public string npc_move_position { get; set; } = "";
    public List<NpcMailInfo> Npc_Mails = new();
    /// <summary>Ids of the letters that can now be unlocked.</summary>
    public List<string> Npc_Mails_NoUnlock = new();
    /// <summary>The master NPC this one is linked to in education works.</summary>
    public string npc_link_master { get; set; } = "";

    /// <summary>The biography; null when the table leaves it empty.</summary>
    public string? npc_story { get => story; set => story = value; }

    /// <summary>Whether the player has ever had favour with the NPC; once met, always met.</summary>
    public bool IsFirst => isFirst;

    /// <summary>The NPC's score in each nature; -1 where the table leaves it empty.</summary>
    public Dictionary<NatureEnum, int> Npc_DicNature { get => npc_DicNature; set => npc_DicNature = value; }

    /// <summary>Favour level with the player; 0 means not met.</summary>
    public int Npc_Favor
    {
        get => npc_Favor;
        set
        {
            npc_Favor = value;
            if (value > 0) isFirst = true;
        }
    }

    /// <summary>Whether the NPC is still unmet at a party of this type; the maid's house meets no one.</summary>
    public bool NpcNeet(string? danceType) => danceType != "maid" && npc_Favor == 0;
}
