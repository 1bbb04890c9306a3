using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.State;

// The party's NPCs: favour rises, beauty battles and the name question.
public partial class DanceLogic
{
    /// <summary>The party NPC of that id; null when the party has none.</summary>
    public DanceNPC? GetItemCurrAllLoveNpc(string? id) => mCurrAllDanceNpc.Find(n => n.NPCId == id);

    /// <summary>Marks a party NPC as risen in favour this ball, once; an id outside the party changes nothing.</summary>
    public void AddCurrAllLoveNpc(string? id)
    {
        if (mCurrAllLoveNpc.Exists(n => n.NPCId == id)) return;
        if (GetItemCurrAllLoveNpc(id) is { } npc) mCurrAllLoveNpc.Add(npc);
    }

    public void AddCurrLoveNpc(DanceLoves loves)
    {
        AddCurrAllLoveNpc(loves.NpcID);
        mCurrLoveNpc.Add(loves);
    }

    /// <summary>The favour level of the NPC's first waiting rise; 0 when none waits.</summary>
    public int GetItemLovesLv(string? id) => mCurrLoveNpc.Find(l => l.NpcID == id)?.LevelLv ?? 0;

    /// <summary>The NPCs whose favour rose in the debut: each waits as a rise to level 1.</summary>
    public string[] DecutLoveNpc
    {
        set
        {
            mDecutLoveNpc = value ?? [];
            foreach (string id in mDecutLoveNpc)
            {
                if (GetItemCurrAllLoveNpc(id) is not { } npc) continue;
                npc.Anity = 0;
                AddCurrAllLoveNpc(id);
                mCurrLoveNpc.Add(new DanceLoves(npc, id, 1));
            }
        }
    }

    /// <summary>A beauty battle against the NPC, who may come from outside the party.</summary>
    public void FeaturesBeautyBattle(string id)
    {
        RivalPvpLgc.NpcId = id;
        mCurrDanceNpc = PartyOrTableNpc(id, out isDanceNpcHave);
        isTreamRival = true;
    }

    /// <summary>A beauty battle a master NPC arranges: "master#rival"; any other shape changes nothing.</summary>
    public void FeaturesNpcBeautyBattle(string p)
    {
        string[] parts = p.Split('#');
        if (parts.Length != 2) return;
        RivalPvpLgc.NpcId = parts[1];
        mCurrDanceNpc = PartyOrTableNpc(parts[1], out isDanceNpcHave);
        mDanceMasterPvp = PartyOrTableNpc(parts[0], out _);
        isTreamRival = true;
    }

    /// <summary>True when the term's second parameter is "1" after a won battle or "0" after a lost one.</summary>
    public bool GetNextDialogIdToRivalResuit(Terms term) => term.Terms_Par_Y == (isRavilWinFail ? "1" : "0");

    public string GetPvpEnemyName() => RivalPvpLgc.EnemyName;

    /// <summary>The current NPC's next intelligence tree becomes the tree in hand; a failed lookup is passed over.</summary>
    public void SpecialNpcTreesGen()
    {
        if (mCurrDanceNpc is null) return;
        try
        {
            objectGenning = mCurrDanceNpc.GenDialogTrees();
            mCurrDialogTree = objectGenning;
        }
        catch (Exception e)
        {
            Log.Info("no intelligence tree: " + e.Message);
        }
    }

    /// <summary>
    /// The name question: three family names (the result) and first names, the current NPC's own at a random
    /// place and two other NPCs' after it, wrapping round.
    /// </summary>
    public string[] SpecialNpcMenuAsk(out string[] firstNames)
    {
        var family = new string[3];
        firstNames = new string[3];
        Array.Fill(family, "");
        Array.Fill(firstNames, "");
        if (mCurrDanceNpc?.PartyNpc is not { } own) return family;
        int r = random.Next(0, 3);
        family[r] = own.npc_familyname;
        firstNames[r] = own.npc_firstname;
        string[] others = NpcModleMgr.Instance.RangeNpcName(2, own.npc_id, out string[] otherFirst, random);
        for (int k = 0; k < 2 && k < others.Length; k++)
        {
            family[(r + 1 + k) % 3] = others[k];
            firstNames[(r + 1 + k) % 3] = otherFirst[k];
        }
        return family;
    }

    // The party's own NPC, else one made from the NPC table (fromTable); none when the table lacks it too.
    private DanceNPC? PartyOrTableNpc(string id, out bool fromTable)
    {
        fromTable = false;
        if (GetItemCurrAllLoveNpc(id) is { } npc) return npc;
        if (NpcModleMgr.Instance.GetNpcModle(id) is not { } record)
        {
            Log.Warning($"No NPC {id} for a beauty battle.");
            return null;
        }
        fromTable = true;
        return new DanceNPC(record) { NPCId = record.npc_id };
    }
}
