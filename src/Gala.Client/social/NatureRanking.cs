using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Social;

/// <summary>The natures of an outfit, strongest first; equal totals keep the natures' own order.</summary>
public static class NatureRanking
{
    /// <summary>The text ids of the ten natures' names, in the natures' order.</summary>
    public static readonly (NatureEnum Nature, string TextId)[] Names =
    [
        (NatureEnum.cNEsexy, "20109"), (NatureEnum.cNEpure, "20110"), (NatureEnum.cNElively, "20111"), (NatureEnum.cNEgrace, "20112"),
        (NatureEnum.cNEgorgeous, "20113"), (NatureEnum.cNEsimple, "20114"), (NatureEnum.cNEmature, "20115"), (NatureEnum.cNElovely, "20116"),
        (NatureEnum.cNEwarm, "20117"), (NatureEnum.cNEcool, "20118"),
    ];

    /// <summary>Ranks the clothes the table knows and appends each to <paramref name="doll"/>; unknown ids add nothing.</summary>
    public static List<NatureSort> Rank(IEnumerable<int> clothIds, List<ClothModle> doll)
    {
        var totals = new int[Names.Length];
        foreach (int id in clothIds)
        {
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth) continue;
            for (int n = 0; n < Names.Length; n++) totals[n] += cloth.cCDnature.GetValueOrDefault(Names[n].Nature);
            doll.Add(cloth);
        }
        var ranked = Names.Select((name, n) => new NatureSort { naturename = Language.Instance.Get(name.TextId), naturenum = totals[n] }).ToList();
        for (int i = 0; i < ranked.Count - 1; i++)
            for (int j = 0; j < ranked.Count - 1 - i; j++)
                if (ranked[j].naturenum < ranked[j + 1].naturenum) (ranked[j], ranked[j + 1]) = (ranked[j + 1], ranked[j]);
        return ranked;
    }
}
