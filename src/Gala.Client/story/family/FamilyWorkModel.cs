using qzv.CsvReader;

namespace Gala.Client.Story.Family;

/// <summary>One row of "FamilyWork.csv"; "work_npc" and "work_relationship" are not read.</summary>
public class FamilyWorkModel
{
    public int work_id;
    public string? work_name;
    public string? work_text;
    public int work_power;
    public int work_head;

    /// <summary>The four answers, from the columns "work_choice1_*" to "work_choice4_*".</summary>
    [SequenceCell(1, 4, "work_choice{0}")]
    public FamilyWorkChoiceModel[] work_choice = [];
}
