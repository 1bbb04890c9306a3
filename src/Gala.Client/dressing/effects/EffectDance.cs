using System.Numerics;
using Gala.Client.Battle;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// On the effect host of a dance scene's template: shows the effects of the outfit the heroine wears there and
/// moves them to the scene's place for them, once, when it starts.
/// </summary>
public class EffectDance : Behaviour
{
    public static readonly Vector3 FriendPlace = new(-1.2f, -0.38f, 190), DancePlace = new(-0.6f, -0.68f, 0),
        RivalPlace = new(-1.2f, -0.38f, 0), DebutDancePlace = new(0.16f, 1, 0), DebutPlace = new(0.85f, 1, 0);
    public const float FriendSize = 0.8f;
    public const string DebutDanceName = "Dance";

    public EffectScene EftType;
    public EffectCloth? EDeffect;
    public PartModleData? EDPartModle;
    public IconModleMgr? mIconModleMgr;

    protected override void Start()
    {
        EDPartModle = PartModleData.Instance;
        mIconModleMgr = IconModleMgr.Intante;
        EDeffect = GetComponent<EffectCloth>();
        if (EftType == EffectScene.FriendEft) Place(FriendSize, FriendPlace);
    }

    /// <summary>Shows the worn outfit's effects at a size, then moves this object to a world position.</summary>
    public void Place(float size, Vector3 at)
    {
        if (EDPartModle is not null && EDeffect.IsAlive())
            foreach (int id in EDPartModle.DicCurrClothes.Keys.ToList())
                // A cloth the player does not own (a borrowed one) counts as not enchanted.
                EDeffect!.AddClothEffect(id, size, mIconModleMgr?.FindIconId(id)?.IsEnchant ?? false, false, null, 0, false);
        Transform.Position = at;
    }

    /// <summary>The placements no scene triggers yet: the dance, the rival battle and the debut.</summary>
    public void PlaceDance() => Place(1, DancePlace);

    public void PlaceRival()
    {
        if (!StageFull()) Place(FriendSize, RivalPlace);
    }

    public void PlaceDebut()
    {
        if (!StageFull()) Place(1, DebutDanceLogic.Instance.NameType == DebutDanceName ? DebutDancePlace : DebutPlace);
    }

    // The stage already holds two figures: there is no place for the effects.
    private static bool StageFull() => DebutStage.Holder() is { ChildCount: 2 };
}
