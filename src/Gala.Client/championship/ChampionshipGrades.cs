namespace Gala.Client.Championship;

/// <summary>One grade of "ChampionshipGrades.csv": its name, its score range, its reward and its challenge gift limit.</summary>
public class ChampionshipGrades
{
    public int grades_id;
    public string grades_name = "";
    public int grades_min_point;
    public int grades_max_point;
    public string grades_challenge_gift_limit = "";
    public string grades_gift_type = "";
    public string grades_gift_id = "";
    public string grades_gift_num = "";
}
