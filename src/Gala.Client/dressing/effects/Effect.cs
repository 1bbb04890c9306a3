using System.Numerics;

namespace Gala.Client.Dressing.Effects;

/// <summary>The effects of one cloth: slot 0 (with its party position) and slot 1, the enchant effect (with its dance position).</summary>
public class Effect
{
    public int EftClothId;
    public string EftEffectId = "";
    public string EftEffectId2 = "";
    public Vector3 arrEftPos1;
    public Vector3 arrEftPos2;

    public int EftClothID => EftClothId;
    public string EftEffectID => EftEffectId;
    public string EftEffectID2 => EftEffectId2;
    public Vector3 EftPartyPOS => arrEftPos1;
    public Vector3 EftDancePOS => arrEftPos2;
}
