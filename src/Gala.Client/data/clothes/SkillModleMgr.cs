/*
 * Loads the skill table once, on the first use of Intante, into a dictionary that GetSkill reads;
 * an unknown id gives null.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>The skills of "Skill.csv" by id; the first row of an id wins.</summary>
public class SkillModleMgr
{
    static SkillModleMgr() => ProcessState.Register(() => intante = null);

    private static SkillModleMgr? intante;

    public Dictionary<int, Skill> dataDic = new();

    public static SkillModleMgr Intante => intante ??= new SkillModleMgr();

    private SkillModleMgr()
    {
        string[] lines = StreamTool.LoadStreamingText("Skill.csv");
        if (lines.Length <= 2) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            int id = FontTool.tryParse(cells[0]);
            // Comes before the cell count check, so a row whose id reads as 0 is dropped without a
            // warning.
            if (id == 0) continue;
            // The description is cells[5], so a row needs six cells; one with five is logged and
            // skipped.
            if (cells.Length < 6)
            {
                Log.Warning($"Skill.csv line {i + 1} has no description column; the skill {id} is skipped");
                continue;
            }
            dataDic.TryAdd(id, new Skill(id) { Name = cells[1], SkillInfo = cells[5] });
        }
    }

    public Skill? GetSkill(int id) => dataDic.GetValueOrDefault(id);
}
