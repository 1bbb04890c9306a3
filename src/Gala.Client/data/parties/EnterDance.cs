using Gala.Client.Foundation.Text;

/// <summary>
/// What the server reported when the heroine entered a debut or met a rival: a score per nature, the first
/// score of a nature kept, and a flower count per nature.
/// </summary>
public class EnterDance
{
    private const int Natures = 10;

    private static readonly string[] Words = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    public Dictionary<NatureEnum, int>? nature_Score_Dic = new();
    public int[]? nature_Flower_Array = new int[Natures];

    public Dictionary<NatureEnum, int>? Nature_Score_Dic => nature_Score_Dic;

    /// <summary>The flower counts; after a clear, a new array of zeros.</summary>
    public int[] Nature_Flower_Array => nature_Flower_Array ??= new int[Natures];

    /// <summary>The nature of a word, 0 to 9; -1 for an absent or other word.</summary>
    public int NatureIndex(string? nature) => nature is null ? -1 : Array.IndexOf(Words, nature);

    /// <summary>Records the score of a nature word unless the nature has one; other words record nothing.</summary>
    public void NatureScore(string? nature, int score)
    {
        nature_Score_Dic ??= new Dictionary<NatureEnum, int>();
        int index = NatureIndex(nature);
        if (index >= 0) nature_Score_Dic.TryAdd((NatureEnum)index, score);
    }

    /// <summary>The recorded score of a nature; 0 when none.</summary>
    public int NatureScore(NatureEnum nature) => nature_Score_Dic?.GetValueOrDefault(nature) ?? 0;

    /// <summary>Sets the flower count of a nature 0 to 9; other indexes are ignored.</summary>
    public void NatureFlower(int num, int index)
    {
        if (index is >= 0 and < Natures) Nature_Flower_Array[index] = num;
    }

    /// <summary>Drops the scores and the flower counts.</summary>
    public void NatureScoreClear()
    {
        nature_Score_Dic?.Clear();
        nature_Score_Dic = null;
        nature_Flower_Array = null;
    }
}
