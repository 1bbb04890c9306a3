namespace Gala.Client.Story.Tasks;

/// <summary>One NPC's favour after a hand-in: where it stands, what the next level needs, what was gained, the level.</summary>
public class QuestReward
{
    public int curr_exp;
    public int up_level;
    public int exps;
    public int level;
}
