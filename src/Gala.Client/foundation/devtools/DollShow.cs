using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// A development view of the doll from the shipped wardrobe, every cloth owned: either one piece of each part
/// kind put on in kind order (the doll's rules take off what cannot be worn together), or the first suit.
/// </summary>
public class DollShow : Behaviour
{
    public const int FirstSuit = 8000001;

    /// <summary>True shows the first suit, false one piece of each part kind.</summary>
    public bool suit;

    /// <summary>When given, the pieces worn in place of the suit or one of each kind.</summary>
    public int[]? pieces;

    public PartManage? Doll { get; private set; }

    protected override void Start()
    {
        HttpPublishClient.loadMode = eLoadMode.Abundle;
        var clothes = ClothModleMgr.Instance;
        UserPlayer.Instance.ClothPlayerList = [.. clothes.DicClothes.Keys, .. SuitModleMgr.Instance.SuitKeys];
        IconModleMgr.Intante.ReaderData();
        EffectFile.Init();
        PartModleData.Init();
        var outfit = PartModleData.instance;
        outfit.ClearCurrClothes();
        // Not the hub's outfit: nothing saved is put back and no drag offsets apply.
        outfit.plane = PanelEnum.MatchEnum;

        Doll = SceneObject.FindChild(DollShowLayout.Doll)?.GetComponent<PartManage>();
        if (Doll is null) return;
        Doll.PMPCeffect = Doll.SceneObject.GetComponent<EffectCloth>();
        Doll.EClothManager = Doll.SceneObject.GetComponent<EffectClothManager>();
        Doll.Subscribe(outfit);
        Doll.AllPartReset();
        if (pieces is not null)
            foreach (int id in pieces) Wear(id);
        else if (suit) Wear(FirstSuit);
        else WearOneOfEachKind(clothes);
    }

    protected override void OnDestroy()
    {
        if (Doll is not null && PartModleData.Instance is { } outfit) Doll.Unsubscribe(outfit);
    }

    /// <summary>The first cloth of each kind but the body and the emotes, in kind order, as the wardrobe puts them on.</summary>
    public void WearOneOfEachKind(ClothModleMgr clothes)
    {
        foreach (var cloth in clothes.DicClothes.Values.Where(c => c.cCDType is >= 1 and <= 44 and not 40 and not 41)
                     .GroupBy(c => c.cCDType).OrderBy(g => g.Key).Select(g => g.OrderBy(c => c.cCDid).First()))
            Wear(cloth.cCDid);
    }

    /// <summary>A tap of the wardrobe on an owned icon: the old item of its kind off, the doll undressed for a suit, then it on.</summary>
    public void Wear(int id)
    {
        var outfit = PartModleData.instance;
        if (IconModleMgr.Intante.FindIconId(id) is not { } icon || outfit.MathKind(icon) == 0) return;
        if (PartModleData.IsOutfitKind(icon.kindId)) Doll?.ClearPMPC();
        icon.clothWear = true;
        outfit.AddWear(icon);
    }
}
