using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Clothes;

/// <summary>One nature score of a cloth with its star grade (0 to 5).</summary>
public class Nature
{
    public NatureEnum enumNature;
    public int score;
    public int star;

    public Nature(NatureEnum eNum, int score, int star)
    {
        enumNature = eNum;
        this.score = score;
        this.star = Math.Clamp(star, 0, 5);
    }

    public NatureEnum EnumNature => enumNature;
    public int Score => score;
    public int Star => star;
}
