using Gala.Client.Ball;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Data.Npcs;

// One NPC taking part in a party, with the dialogue state the ball keeps for it. The class lives with the
// NPC classes because the NPC table fills its static lists.
public partial class DanceNPC
{
    public string ConfigNPCId = "";
    public int ConfigNPCSort;
    public NpcModle? m_PartyNpc;
    private int anity;
    public int m_Favor;
    private int nSpicalGril;
    public int SpicalChinese;
    private readonly NpcRivalDialog? npcRival;
    public NpcGenDialog? npcGenDialog;
    public NpcDancesDialog npcDanceDialog;
    public List<DialogTreeModle> specialTrees;
    public TaskTrees? questDialog;
    public DialogTreeModle? mNpcDailog;
    public bool isTaskDialog;
    public bool isTalkDialog;

    public DanceNPC(NpcModle npc)
    {
        m_PartyNpc = npc;
        if (npc.npc_sex == NpcModleMgr.Female || IsBoyRival(npc.npc_id)) npcRival = new NpcRivalDialog(npc.npc_id);
        npcGenDialog = new NpcGenDialog(npc.npc_id);
        npcDanceDialog = new NpcDancesDialog();
        specialTrees = new List<DialogTreeModle>();
    }

    public string NPCId { get => ConfigNPCId; set => ConfigNPCId = value; }
    public int NPCIdSort { get => ConfigNPCSort; set => ConfigNPCSort = value; }
    public NpcModle? PartyNpc { get => m_PartyNpc; set => m_PartyNpc = value; }

    /// <summary>Hearts gained in the party, held between 0 and the party's heart maximum.</summary>
    public int Anity
    {
        get => anity;
        set => anity = Math.Max(0, Math.Min(value, NpcStandDialog.nLoveMax));
    }

    public int SpicalGril { get => nSpicalGril; set => nSpicalGril = value; }
    public NpcRivalDialog? NpcRival => npcRival;
    public NpcDancesDialog NpcDanceDialog => npcDanceDialog;

    /// <summary>Queues an intelligence dialogue of the hobby; a hobby without an intelligence pool queues nothing.</summary>
    public void AddGen(string? hobby)
    {
        var tree = LovePools.initPools().LPgenTree(hobby);
        if (tree is null)
        {
            Log.Info($"no intelligence dialogue for hobby {hobby}");
            return;
        }
        Log.Info("intelligence dialogue " + tree.First_id);
        npcGenDialog?.AddGenDialog(tree);
    }

    /// <summary>The first queued intelligence dialogue, taken out of the queue; null when none is queued.</summary>
    public DialogTreeModle? GenDialogTrees() =>
        npcGenDialog is not null && npcGenDialog.GetTreesObject(out var tree) ? tree : null;

    public int GenNum => npcGenDialog?.GenDialogNum ?? 0;

    /// <summary>Resets what one ball left behind; the chinese count carries over.</summary>
    public void CrearBpc()
    {
        anity = 0;
        m_Favor = 0;
        nSpicalGril = 0;
        npcDanceDialog.IsDances = false;
        isTaskDialog = false;
        isTalkDialog = false;
        mNpcDailog = null;
        npcGenDialog?.RevomeDialog();
        if (npcRival is not null) npcRival.IsRival = false;
        specialTrees.Clear();
        questDialog = null;
    }

    /// <summary>A quest dialogue with the name of its task.</summary>
    public class TaskTrees
    {
        public string mName;
        public DialogTreeModle? treeTrees;

        public TaskTrees(string name, DialogTreeModle? tree)
        {
            mName = name;
            treeTrees = tree;
        }

        public string Name { get => mName; set => mName = value; }
        public DialogTreeModle? Trees { get => treeTrees; set => treeTrees = value; }
    }
}
