/*
 * Opens the award pop-up for the current suit, claims the award from the server and moves the
 * selection to a neighbouring suit. A claim runs from the pop-up's button through AwardFinish to
 * AwardFinishSmg, which may answer after the player has stepped on or closed the screen. The suit
 * id therefore travels with the request instead of being read again from suitID.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

// The completion award and the steps to the previous and next suit.
public partial class SuitInfomation
{
    public const float StepSeconds = 1;

    public SuitAwardes? awardes;

    public void OnClickSuitAward()
    {
        var made = HttpInitCreat.InitHttpInitCreat(SuitAwardesLayout.Template, Transform, Vector3.Zero, 1);
        if (made is null) return;
        awardes = made.GetComponent<SuitAwardes>() ?? made.AddComponent<SuitAwardes>();
        var skill = SkillModleMgr.Intante.GetSkill(SkillID);
        // With no suit logic the state falls back to -1, which SetInfo shows as not collected with
        // the button disabled.
        awardes.SetInfo(skill?.name ?? "", skill?.SkillInfo ?? "", suitLogic?.GetAwardIs(suitID) ?? -1);
        awardes.Award.OnClick.AddListener(AwardFinish);
    }

    private void AwardFinish()
    {
        int suit = suitID;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SuitMate(suit)), HttpTcpPort.Get_Suit_Collection_Award,
            (smg, error) => AwardFinishSmg(suit, error), HttpPublishClient.GamePort);
    }

    private void AwardFinishSmg(int suit, int error)
    {
        // The answer can arrive after the screen is destroyed, when there is nothing left to
        // update.
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            // The pop-up can be closed while the claim is under way, so it is checked separately
            // from the screen.
            if (awardes.IsAlive()) awardes!.AwardRefused();
            return;
        }
        // Recorded for the suit that was claimed, even when another is now on screen; only the
        // caption and highlight below depend on the suit shown.
        suitLogic?.SetAwardIs(suit);
        if (suit != suitID) return;
        SuitInfomationLayout.AwardCaption.Get(SceneObject).Content = Language.Instance.Get(ClaimedText.ToString(CultureInfo.InvariantCulture));
        SuitInfomationLayout.AwardHighlight.Find(SceneObject).SetActive(false);
    }

    public void OnClickLeft() => Step(-1);

    public void OnClickRight() => Step(1);

    // A press within a second of the last accepted one is ignored: the screen and the doll are being refilled.
    private void Step(int by)
    {
        suitid = clothid = -1;
        if (Time.RealtimeSinceStartup - time <= StepSeconds || suitLogic is null) return;
        time = Time.RealtimeSinceStartup;
        var previous = SuitInfomationLayout.Previous.Get(SceneObject);
        var next = SuitInfomationLayout.Next.Get(SceneObject);
        int count = suitLogic.SuitCount;
        int selected = suitLogic.SelectNum;
        if (by < 0)
        {
            // At the first suit the selection stays at 0. The next button is then off only if that
            // suit is also the last, as with a count of 1.
            if (selected > 0) selected--;
            next.Interactable = selected + 1 != count;
        }
        else if (selected + 2 < count)
        {
            selected++;
            next.Interactable = true;
        }
        else
        {
            selected = count - 1;
            next.Interactable = false;
        }
        previous.Interactable = selected >= 1;
        suitLogic.SelectNum = selected;
    }
}
