namespace Gala.Client.Data.Clothes;

/// <summary>One entry of a cloth's skill list.</summary>
public class ClothesSkill
{
    public string cCSskill = "";
    public int cCSparameter;
}
