using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// The defence outfit: saved when she changes it, dressed again when the screen opens for it.
public partial class GeneralReplacemenlControl
{
    /// <summary>Where the doll container stands once the stored outfit is on; the screen parks it off screen until then.</summary>
    public static readonly System.Numerics.Vector3 DollParked = new(-500, 101, 0);

    /// <summary>With 1, the defence mode, keeps the worn outfit as the defence outfit; anything else keeps nothing.</summary>
    public void SaveCloth(int value)
    {
        if (value != (int)EChampionshipType.Defense) return;
        mChallageredDic ??= [];
        mChallageredDic.Clear();
        foreach (var (kind, id) in mCustomMadeClothDic) mChallageredDic[kind] = id;
    }

    /// <summary>
    /// Dresses a stored outfit: with 2, the saved outfit <paramref name="id"/> worn as a suit; with 1, the
    /// defence outfit, first taken from what the server last sent when none was saved. Then the doll container
    /// under <paramref name="screen"/> comes back.
    /// </summary>
    public void ReSetCloth(int value, int id, Transform? screen)
    {
        if (value == (int)EChampionshipType.Change && id != 0) AddClothCustomizeSelectId(K.UnitSuitPer, id, false);
        else if (value == (int)EChampionshipType.Defense)
        {
            if (mChallageredDic is null)
            {
                mChallageredDic = [];
                foreach (var cloth in ChampionShipCloh) mChallageredDic.TryAdd((K)cloth.cCDType, cloth.cCDid);
            }
            foreach (var (kind, cloth) in mChallageredDic.ToList()) AddClothCustomizeSelectId(kind, cloth, false);
        }
        if (screen is not null && KaufhausCustomMadeClothLayout.Doll.FindOrNull(screen.SceneObject) is { } doll)
            doll.Transform.AnchoredPosition3D = DollParked;
    }
}
