using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;

namespace Gala.Client.Championship.Voted;

// A pair arriving: the two dolls dressed, parked out of sight while they dress, then placed side by side.
public partial class _MatchChangePush
{
    public static readonly Vector3 LeftShown = new(-540, 120, 0), RightShown = new(0, 120, 0);
    public static readonly Vector3 LeftEffectAt = new(-139.008f, 125.376f, 54000), RightEffectAt = new(391.68f, 122.88f, 54000);
    public static readonly Vector3 EffectScale = new(172.8f, 172.8f, 192);

    /// <summary>The handler of <see cref="PushEvent"/>: a pair came, or a vote was counted; other values are not its.</summary>
    public void CompetitionPushValue(int value)
    {
        if (value == PairCame) PairArrived();
        else if (value == VoteCounted) VoteArrived();
    }

    private void PairArrived()
    {
        isAskingPair = false;
        if (GetCompetitionPush.Error == TransferFailed)
        {
            PromptInfo(Language.Instance.Get(RetryText));
            return;
        }
        if (GetCompetitionPush.Error != 0)
        {
            // Nothing to judge: only the way back is left, so the covers that wait for dolls go too.
            changePush1?.SetActive(false);
            changePush2?.SetActive(false);
            MatchChangePushLayout.LeftBusy.Find(Root).SetActive(false);
            MatchChangePushLayout.RightBusy.Find(Root).SetActive(false);
            HttpLoop.ErrorSmgPrompt(NoPairCode, Transform, Language.Instance.Get(NoPairText), 0, 0);
            return;
        }
        DestroyEffects();
        GetCompetitionPush.PushVotes = 0;
        if (pushPart1 is null || pushPart2 is null) return;
        pushPart1.SceneObject.SetActive(true);
        pushPart2.SceneObject.SetActive(true);
        // The last pair's clothes are no one's now: none of their bundles is kept.
        AssetsBundleManage.Instance.SaveCurrDontAbundle(null);
        AssetsBundleManage.Instance.RemoveRecAbundle();
        pushPart1.EnemyCloth(GetCompetitionPush.ListPush1.MListPush, SetPushEffect1, 1, LeftScene, null);
        pushPart2.EnemyCloth(GetCompetitionPush.ListPush2.MListPush, SetPushEffect2, 1, RightScene, null);
        SetBallot(MatchChangePushLayout.LeftBallot, BallotAtRest);
        SetBallot(MatchChangePushLayout.RightBallot, BallotAtRest);
        MatchChangePushLayout.LeftName.Get(Root).Content = GetCompetitionPush.ListPush1.Name;
        MatchChangePushLayout.RightName.Get(Root).Content = GetCompetitionPush.ListPush2.Name;
    }

    private void DestroyEffects()
    {
        if (pushEffect1.IsAlive()) Destroy(pushEffect1!);
        if (pushEffect2.IsAlive()) Destroy(pushEffect2!);
        pushEffect1 = pushEffect2 = null;
    }

    /// <summary>A doll show has placed its doll: each of the pair's dolls comes on show half a second later.</summary>
    public void ActiveFlaseBoby(int scene)
    {
        if (scene == LeftScene) Invoke(InvokeWaitName1, PlaceDelay);
        else if (scene == RightScene) Invoke(InvokeWaitName2, PlaceDelay);
    }

    public void InvokeWaitName12()
    {
        if (!pushPart1.IsAlive()) return;
        pushPart1!.Transform.AnchoredPosition3D = LeftShown;
        if (pushEffect1.IsAlive()) pushEffect1!.SetActive(InFront(pushPart1));
    }

    /// <summary>The right doll comes on show behind the left one.</summary>
    public void InvokeWaitName13()
    {
        if (!pushPart2.IsAlive()) return;
        pushPart2!.Transform.AnchoredPosition3D = RightShown;
        CompetitionPush(RightSide);
        if (pushEffect2.IsAlive()) pushEffect2!.SetActive(InFront(pushPart2));
    }

    public void SetPushEffect1(SceneObject effect) => EffectMade(effect, LeftSide);

    public void SetPushEffect2(SceneObject effect) => EffectMade(effect, RightSide);

    private void EffectMade(SceneObject effect, int side)
    {
        NextCompetition();
        if (isExitPush)
        {
            Destroy(effect);
            return;
        }
        bool left = side == LeftSide;
        if (left) pushEffect1 = effect;
        else pushEffect2 = effect;
        (left ? MatchChangePushLayout.LeftSpinner : MatchChangePushLayout.RightSpinner).Get(Root).LaodWaitRect();
        effect.SetParent(Root, false);
        effect.Transform.LocalPosition = left ? LeftEffectAt : RightEffectAt;
        effect.Transform.LocalScale = EffectScale;
        effect.SetActive(InFront(left ? pushPart1 : pushPart2));
    }
}
