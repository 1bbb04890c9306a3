namespace Gala.Client.Story.Family;

/// <summary>One answer of an affair: its position (1 to 4), its reward and its texts.</summary>
public class ChoiceWork
{
    public int Id;
    public string Type = "";
    public int RewardId;
    public int Num;
    /// <summary>The button label; an empty one has no button.</summary>
    public string Answer = "";
    /// <summary>Shown once this answer has been chosen.</summary>
    public string AnswerInfo = "";
}
