namespace Gala.Client.Story.Family;

/// <summary>The five columns of one answer of "FamilyWork.csv" ("work_choiceN_id" to "work_choiceN_text").</summary>
public class FamilyWorkChoiceModel
{
    public int id;
    public int num;
    public string? answer;
    public string? type;
    public string? text;
}
