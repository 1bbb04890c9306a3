namespace Gala.Client.Story.Family;

/// <summary>The request of "complete_family_work": the affair and the chosen answer (1 to 4).</summary>
public class complete_family_work
{
    public string uid = "";
    public int family_work_id;
    public int choose;
}
