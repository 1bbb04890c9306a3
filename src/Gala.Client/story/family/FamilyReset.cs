namespace Gala.Client.Story.Family;

/// <summary>One affair of the player's current list.</summary>
public class FamilyReset
{
    public required FamilyWork work;
    /// <summary>0 while unanswered, else the chosen answer's <see cref="ChoiceWork.Id"/>.</summary>
    public int answer;
    /// <summary>The row's open/close toggle: the next click opens the row when it is 1 (and a fresh entry's 0 too).</summary>
    public int state;
}
