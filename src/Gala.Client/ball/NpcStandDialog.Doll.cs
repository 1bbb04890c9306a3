using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball;

// The heroine's dressed doll: not part of the view but the holder the persistent root carries from scene to
// scene, which a view only places, turns, shows and hides.
public partial class NpcStandDialog
{
    public static readonly Vector3 HolderWorld = new(0, 0, 90);
    public const float HolderCameraDepth = -1;
    public static readonly Vector3 LeftDoll = new(-615, -30, 0), RightDoll = new(1690, -30, 0);
    public static readonly Vector3 FacingRight = Vector3.Zero, FacingLeft = new(0, 180, 0);
    public static readonly Vector3 StandEffect = new(-115, -131, 54000), EffectScale = new(192, 192, 216);
    public static readonly Vector3 SettlementDoll = new(-634, 139, 0), SettlementEffect = new(-133, 40, 54000);
    public static readonly Vector3 ChineseSettlementDoll = new(-358, 229, 0), ChineseSettlementEffect = new(145, 100, 54000);

    /// <summary>
    /// The frame the stands place the doll in: the dressing room draws her over the whole screen, the ball beside
    /// its text box and its results panel, so the positions above leave her on the left, clear of both.
    /// </summary>
    public static readonly Vector2 StandAnchor = new(0.75f, 0.5f);
    public const float StandScale = 0.6f;

    /// <summary>The heroine's doll holder, taken from the persistent root on first need.</summary>
    public PartyPlayerDont? mPalyerStand;

    /// <summary>Makes the doll holder ready; on the heroine's stand the doll and its clothing effect are hidden.</summary>
    public void SetPartModlePlayer()
    {
        if (!mPalyerStand.IsAlive()) MakeDollReady();
        if (isPlayerStand) mPalyerStand.OrNull()?.ActiveEnable(false);
    }

    public void AccountDanceShow(string name, bool isChinese)
    {
        SetStandName(name, true);
        SceneObject.Active = false;
        if (mPalyerStand.OrNull() is not { } doll) return;
        doll.PartModleRotation(FacingRight);
        doll.ActiveEnable(true);
        doll.PartModleRectPos(isChinese ? ChineseSettlementDoll : SettlementDoll);
        doll.SetEffectPosSize(isChinese ? ChineseSettlementEffect : SettlementEffect, EffectScale);
    }

    // The heroine on this view: facing the NPC stand across the text box, and shown only when asked.
    private void PlaceDoll(bool isShowPlayer)
    {
        if (!mPalyerStand.IsAlive()) MakeDollReady();
        if (mPalyerStand.OrNull() is not { } doll) return;
        doll.PartModleRotation(isPlayerStand ? FacingRight : FacingLeft);
        doll.PartModleRectPos(isPlayerStand ? LeftDoll : RightDoll);
        doll.ActiveEnable(isShowPlayer);
    }

    private void MakeDollReady()
    {
        mPalyerStand = GameObjectDont.GDInstance.OrNull()?.PlayerDont;
        if (!mPalyerStand.IsAlive())
        {
            mPalyerStand = null;
            return;
        }
        var doll = mPalyerStand!;
        doll.PartModleSize(Vector3.One);
        doll.PartModleFrame(StandAnchor, StandScale);
        doll.PartModleCamera(HolderCameraDepth);
        doll.PartModleRectPos(LeftDoll);
        doll.PartModlePos(HolderWorld);
        doll.PartModleEnable(true);
        doll.SetEffectPosSize(StandEffect, EffectScale);
    }
}
