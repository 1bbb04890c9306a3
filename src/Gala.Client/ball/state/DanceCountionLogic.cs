using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.State;

/// <summary>
/// Continuing a ball left unfinished: dresses the kept doll in the saved outfit with its dance partners and
/// effects, as the dressing room would have handed it over, then opens the ball scene, whose director takes
/// the ball up where it stood.
/// </summary>
public class DanceCountionLogic : Behaviour
{
    public const int PartnerKind = 35, FrontPartnerKind = 43;
    public const float EffectZ = -333.3333f;

    public PartyPlayerDont? partyDont;
    public DancePvp? dancePvp;

    protected override void Start()
    {
        partyDont = GetComponent<PartyPlayerDont>();
        dancePvp = GetComponentInChildren<DancePvp>(true);
        // Made without a ball to resume, it has nothing to open.
        if (!CountionDance.IsCountion) return;
        var outfit = CountionDance.GetListClothModle();
        UserPlayer.Instance.ClothDanceList = outfit;
        if (dancePvp is null)
        {
            Log.Warning("the resumed ball has no doll to dress");
            return;
        }
        dancePvp.EnemyCloth(outfit, CountionEffect, 1, DancePvp.ResumedScene, null);
    }

    /// <summary>The doll is drawn: its effects go with it into the ball, and the ball scene opens.</summary>
    public void CountionEffect(SceneObject effect)
    {
        if (dancePvp?.SceneObject.Parent is { } holder) effect.SetParent(holder);
        foreach (var child in effect.ChildrenList)
        {
            var p = child.Transform.LocalPosition;
            child.Transform.LocalPosition = new Vector3(p.X, p.Y, EffectZ);
        }
        if (partyDont is not null) partyDont.effectCloth = effect.Transform;
        if (GameObjectDont.GDinstance.IsAlive()) GameObjectDont.GDinstance!.PartModleDontDestroy(SceneObject);
        else Scenes.KeepAcrossScenes(SceneObject);
        // The body is drawn with the outfit; a body the table does not know leaves the list as it is.
        if (ClothIdiosomaMgr.Instance.GetBodyClothModel(ClothModleMgr.Instance.CurIdiosomaId) is { } body)
            UserPlayer.Instance.ClothDanceList.Add(body);
        CreateNpcPartner();
        AssetsBundleManage.Instance.SaveCurrDontAbundle(UserPlayer.Instance.ClothDanceList);
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNdance);
        start.loadOverDo();
    }

    public void CreateNpcPartner()
    {
        if (partyDont is null || dancePvp is null) return;
        if (dancePvp.SetDancePartner(PartnerKind) is { } boy) partyDont.danceBoy = boy;
        if (dancePvp.SetDancePartner(FrontPartnerKind) is { } girl) partyDont.danceGirl = girl;
        SetNpcPartnerEffect();
        partyDont.DanceBoyEnable(false);
    }

    public void SetNpcPartnerEffect()
    {
        if (partyDont?.effectCloth.OrNull()?.SceneObject.GetComponent<EffectCloth>() is not { } effects) return;
        foreach (int kind in new[] { PartnerKind, FrontPartnerKind })
            if (effects.HaveDancePartner(kind) is { } found) partyDont.npcEffect[kind] = found;
    }
}
