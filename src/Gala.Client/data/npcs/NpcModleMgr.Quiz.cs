namespace Gala.Client.Data.Npcs;

// The name quiz: the names of other NPCs to stand beside the true one.
public partial class NpcModleMgr
{
    /// <summary>
    /// Family names (the result) and first names (<paramref name="selId"/>) of distinct random NPCs of the
    /// same sex as NPC <paramref name="id"/>, excluding it and the kinds never shown in a quiz; position i of
    /// both arrays is the same NPC. At least one name is asked for, and never more than one fewer than the
    /// table holds; fewer come back when fewer NPCs qualify, none for an unknown id.
    /// </summary>
    /// <param name="random">The source of the draws; the shared one when null.</param>
    public string[] RangeNpcName(int nNum, string id, out string[] selId, Random? random = null)
    {
        random ??= Random.Shared;
        int count = npc.Count;
        int asked = nNum < 2 ? 1 : nNum;
        int wanted = Math.Max(0, asked < count ? asked : count - 1);

        string? sex = GetNpcModle(id)?.npc_sex;
        // Drawing from the qualifying NPCs alone: redrawing from the whole table until one qualifies never
        // ends when too few do.
        var eligible = new List<NpcModle>();
        if (sex is not null)
            foreach (var record in npc)
                if (record.npc_sex == sex && record.npc_id != id && !NeverInQuiz(record.mTypeFavor))
                    eligible.Add(record);

        int drawn = Math.Min(wanted, eligible.Count);
        var familyNames = new string[drawn];
        selId = new string[drawn];
        for (int k = 0; k < drawn; k++)
        {
            // Partial shuffle: the first k places hold what is already taken.
            int pick = random.Next(k, eligible.Count);
            (eligible[k], eligible[pick]) = (eligible[pick], eligible[k]);
            int slot = drawn - 1 - k;
            familyNames[slot] = eligible[k].npc_familyname;
            selId[slot] = eligible[k].npc_firstname;
        }
        return familyNames;
    }

    private static bool NeverInQuiz(int showKind) => showKind is 2 or 4 or 5 or 6;
}
