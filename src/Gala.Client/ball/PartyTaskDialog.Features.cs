/*
 * Carries out the side effect a dialogue node names. Dialog_Features_Deal picks it by the feature
 * string: requests go out through sender components or an HTTP client, pictures and effects are
 * opened and closed on the screen. A picture fades through a repeating step that changes its
 * alpha, and the next button stays disabled until the last step enables it again. Pictures and
 * effects share CGID, the id opened last, which a close request must match.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball;

// The node's feature: a quest counter, a first meeting, a picture or an effect, or (only for a dialogue started
// with the award flag) a reward, a currency change, a favour change or a flag counter.
public partial class PartyTaskDialog
{
    public const int FirstMeetSound = 7;
    public const float FadeStep = 0.01f, FadeInterval = 0.02f, EffectScale = 150;

    /// <summary>
    /// Null parameters become empty strings, and a feature that matches no case does nothing. Quest
    /// and first-meeting requests are held back in a review, while the reward cases depend on
    /// isAward instead.
    /// </summary>
    public void Dialog_Features_Deal(string? features, string? parX, string? parY)
    {
        string x = parX ?? "", y = parY ?? "";
        switch (features)
        {
            case "add_quest_trigger":
                if (!isReviewMode) QuestTrigger(x, y);
                break;
            case "set_first_meet":
                if (!isReviewMode) FirstMeet(x);
                // Stands outside the review check, so the sound plays in a review too, though
                // nothing is sent.
                PlaySounds.Instance.PlayBtnSounds(FirstMeetSound);
                break;
            case "event_cg": PlayCG(x); break;
            case "event_cg_close": StopCG(x); break;
            case "event_open_effect": PlayEffect(x); break;
            case "event_close_effect": StopEffect(x); break;
            // The story player pays "diamond" as coins, unlike the ball.
            case "coin" or "diamond":
                if (isAward) (NetChangeShare.Net_change_share ?? SceneObject.AddComponent<NetChangeShare>()).CoinSend(x);
                break;
            case "loot":
                if (isAward) (NetLoots.Instance ?? SceneObject.AddComponent<NetLoots>()).Send(x);
                break;
            case "lovepoint":
                if (isAward) NpcFavorSender().Send(x, y, false);
                break;
            case Scene.DanceManage.ChangeFlagCounter or Scene.DanceManage.SetFlagCounter:
                if (isAward)
                    _ = new HttpPublishClient(JsonRecords.ToJson(new FlagCounterMode(x, y)), features, null, HttpPublishClient.GamePort);
                break;
        }
    }

    public void QuestTrigger(string quest, string number)
    {
        // A missing sender gets a scene object of its own, not a component on this screen, so
        // destroying the screen object does not destroy the sender with it.
        var sender = NetQuestNumber.Instance ?? new SceneObject(nameof(NetQuestNumber)).AddComponent<NetQuestNumber>();
        sender.SendQuestNumber(quest, number);
    }

    public void FirstMeet(string npc_id)
    {
        var sender = NetSetFirstMeet.Instance ?? SceneObject.AddComponent<NetSetFirstMeet>();
        sender.SendFirstMeet(npc_id);
    }

    public void PlayCG(string id)
    {
        // A missing picture object throws here and is caught below, where the next button is
        // enabled again; without that the player could not move on from the node.
        try
        {
            NextAccepts(false);
            CGID = id;
            var picture = dialog_CG!;
            picture.Sprite = Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleCG(id);
            picture.SetNativeSize();
            picture.Color = new Color(1, 1, 1, 0);
            picture.SceneObject.Active = true;
            // The two fades must not run together: one would add the step the other takes away,
            // and neither would reach its end.
            CancelRepeat(nameof(CGAlphaLess));
            Repeat(nameof(CGAlphaAdd), 0, FadeInterval);
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            NextAccepts(true);
            Log.Warning("the picture " + id + " was not shown: " + e.Message);
        }
    }

    public void StopCG(string id)
    {
        // A close for any id but the last one opened is ignored before the next button is touched.
        if (id != CGID) return;
        try
        {
            NextAccepts(false);
            CancelRepeat(nameof(CGAlphaAdd));
            // Fades from the alpha reached so far: closed at 0.4, the picture is gone after about
            // 40 steps.
            Repeat(nameof(CGAlphaLess), 0, FadeInterval);
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            NextAccepts(true);
            Log.Warning("the picture " + id + " was not closed: " + e.Message);
        }
    }

    public void CGAlphaAdd()
    {
        if (!dialog_CG.IsAlive())
        {
            CancelRepeat(nameof(CGAlphaAdd));
            NextAccepts(true);
            return;
        }
        var c = dialog_CG!.Color;
        // One step of 0.01 each 0.02 seconds takes the picture from 0 to 1 in about 100 steps, or
        // two seconds. The cap at 1 is what lets the check below see the end.
        float alpha = MathF.Min(1, c.A + FadeStep);
        dialog_CG.Color = new Color(c.R, c.G, c.B, alpha);
        if (alpha < 1) return;
        NextAccepts(true);
        CancelRepeat(nameof(CGAlphaAdd));
    }

    public void CGAlphaLess()
    {
        if (!dialog_CG.IsAlive())
        {
            // The picture can be gone in mid-fade; the repeat is stopped and the button enabled
            // here because the normal end will not be reached.
            CancelRepeat(nameof(CGAlphaLess));
            NextAccepts(true);
            return;
        }
        var c = dialog_CG!.Color;
        float alpha = MathF.Max(0, c.A - FadeStep);
        dialog_CG.Color = new Color(c.R, c.G, c.B, alpha);
        if (alpha > 0) return;
        NextAccepts(true);
        // Switched off only at alpha 0, so the picture stays visible for the whole fade.
        dialog_CG.SceneObject.Active = false;
        CancelRepeat(nameof(CGAlphaLess));
    }

    public void PlayEffect(string id)
    {
        // Set before the load, so the id counts as the last one opened even when no effect is
        // found.
        CGID = id;
        if (Foundation.Assets.AssetsBundleManage.Instance.LoadStroyEffect(id) is not { } template)
        {
            Log.Warning("no story effect " + id);
            return;
        }
        // One effect is tracked at a time: a second one replaces the tracked instance.
        effectAnim = template.Instantiate(dialog_CG.IsAlive() ? dialog_CG!.Transform.Parent : Transform);
        effectAnim.Transform.LocalScale = new System.Numerics.Vector3(EffectScale, EffectScale, EffectScale);
    }

    public void StopEffect(string id)
    {
        if (id != CGID || !effectAnim.IsAlive()) return;
        Destroy(effectAnim!);
        effectAnim = null;
    }

    private Net.NetNpcFavor NpcFavorSender()
    {
        // Reuses the sender already on this screen, and hands it the current parent plane on each
        // call when there is one.
        var sender = GetComponent<NetNpcFavor>() ?? SceneObject.AddComponent<NetNpcFavor>();
        if (BackMainManage.Instance?.parentPlane is { } parent) sender.SetParent(parent);
        return sender;
    }

    private void NextAccepts(bool accepts)
    {
        if (dialog_next.IsAlive()) dialog_next!.Interactable = accepts;
    }
}
