using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Clothes;

public partial class ClothModle
{
    // The comparer class shares its name with the method below.
    private static readonly IComparer<Nature> ByScore = new global::Gala.Client.Data.Clothes.SortNature();

    /// <summary>
    /// Rebuilds the nature list: each score's star is the score over 200 times the base speed of the cloth's
    /// part kind (0 without a layer or with a speed of 0), highest score first.
    /// </summary>
    public void SortList()
    {
        int baseSpeed = PartModleMgr.Instance.GetParBaseSpeed(cCDType);
        var natures = new List<Nature>(cCDnature.Count);
        foreach (var (nature, score) in cCDnature)
        {
            int star = baseSpeed == 0 ? 0 : (int)(score / (baseSpeed * 200L));
            natures.Add(new Nature(nature, score, star));
        }
        mNatureList = [.. natures.OrderBy(n => n, ByScore)];
    }

    /// <summary>The nature at <paramref name="index"/> of the ordered list; null outside the list.</summary>
    public Nature? GetNatureSort(int index) =>
        mNatureList is { } list && index >= 0 && index < list.Count ? list[index] : null;

    public int GetNatureStar(NatureEnum enumNature) =>
        mNatureList?.Find(n => n.enumNature == enumNature)?.star ?? 0;

    /// <summary>True when the nature is one of the cloth's two highest.</summary>
    public bool ForenTwoIsHaveNature(NatureEnum enumNature) =>
        mNatureList is { } list && list.Take(2).Any(n => n.enumNature == enumNature);

    /// <summary>The two natures of the highest scores, highest first, ties in nature order; -1 where there is none.</summary>
    public int[] SortNature()
    {
        int[] top = [-1, -1];
        int i = 0;
        foreach (var (nature, _) in cCDnature.OrderByDescending(p => p.Value).ThenBy(p => p.Key).Take(2))
            top[i++] = (int)nature;
        return top;
    }
}
