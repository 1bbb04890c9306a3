/*
 * Takes a tapped venue to its detail panel, and from there to one of its parties. SpecialAddrSel
 * and SpecialAddrGoto are event handlers: the first stores the venue in mSpecialDance, and the
 * second works on whatever was stored last. Without task parties SpecialAddrGoto enters the daily
 * party at once; otherwise it lays out a button per task party and perhaps one for the daily
 * party. Both ways end in OnClickEnter, which sets the current party and loads the next scene.
 */
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

// Opening a venue, listing its parties, and entering one on the road to the ball.
public partial class InvitationAddrMgr
{
    public const string DetailTemplate = "Prefab/Invitation/GmaeDanceAddr", JumpTemplate = "Prefab/Invitation/GameDanceJump";
    public const string NoPartyText = "21292", TaskBefore = "21293", TaskAfter = "21294", DailyBefore = "21295", DailyAfter = "21296";
    public const float EntryX = -6, EntryBase = 28, EntryStep = 172;

    public void SpecialAddrSel(eSpecialDance eSpecial)
    {
        mSpecialDance = SpecialDanceMgr.Get(eSpecial);
        // The detail panel is reused while alive. For a null venue SpecialAddrShow returns at
        // once, so a reused panel keeps its earlier texts.
        if (mSpecailInfoGame.IsAlive()) mSpecailInfoGame!.SetActive(true);
        else mSpecailInfoGame = HttpInitCreat.InitHttpInitCreat(DetailTemplate, Transform, Vector3.Zero, 1);
        if (mSpecailInfoGame is not null) GmaeDanceAddrLayout.Panel.Get(mSpecailInfoGame).SpecialAddrShow(mSpecialDance, eSpecial);
    }

    /// <summary>The entries of the venue chosen last: its task parties, then its daily party when entries allow.</summary>
    public void SpecialAddrGoto()
    {
        if (mSpecialDance is not { } venue) return;
        int tasks = venue.IsTask;
        var parties = venue.ListDance;
        if (parties.Count == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform.Parent, Language.Instance.Get(NoPartyText), 0, 0);
            return;
        }
        if (tasks == 0)
        {
            if (GetTaskDanceInDaily() is { } only)
            {
                // Cleared explicitly, since the task branch below sets this flag on the parties it
                // lists.
                only.IsTask = false;
                OnClickEnter(only);
            }
            return;
        }
        mSpecailJump?.SetActive(true);
        // Integer division lifts the first button one step per pair of tasks, rounded up: 3 tasks
        // start at 28 + 2 * 172 = 372, then 200 and 28, which leaves -144 for the daily party.
        float y = EntryBase + (tasks + 1) / 2 * EntryStep;
        foreach (var party in parties.ToList())
        {
            string task = venue.SpecialTaskName(party.Id);
            if (task.Length == 0) continue;
            var held = DanceMgr.Instance.DanceTypeGet(party.Id) as Dance;
            if (held is not null) held.IsTask = true;
            string caption = Language.Instance.Get(TaskBefore) + task + Language.Instance.Get(TaskAfter);
            // A party missing from the table still takes its slot, so the next button moves down
            // all the same.
            Entry(y, held, held is null ? null : caption, isTask: true);
            y -= EntryStep;
        }
        // Amounts to MaxNum >= parties.Count: with 3 parties, 3 entries offer the daily one and 2
        // do not.
        if (venue.MaxNum + 1 - parties.Count >= 1 && GetTaskDanceInDaily() is { } daily)
        {
            daily.IsTask = false;
            Entry(y, daily, Language.Instance.Get(DailyBefore) + venue.AddrName + Language.Instance.Get(DailyAfter), isTask: false);
        }
    }

    /// <summary>The last party of the venue without a task, as the party table holds it.</summary>
    public Dance? GetTaskDanceInDaily()
    {
        if (mSpecialDance is not { } venue) return null;
        for (int i = venue.ListDance.Count - 1; i >= 0; i--)
        {
            var party = venue.ListDance[i];
            // The search ends at the first match from the end, even when the table has no record
            // for it; the result is then null.
            if (venue.SpecialTaskName(party.Id).Length == 0) return DanceMgr.Instance.DanceTypeGet(party.Id) as Dance;
        }
        return null;
    }

    /// <summary>One entry button; a task party the table lacks keeps the template's caption and enters nothing.</summary>
    private void Entry(float y, Dance? party, string? caption, bool isTask)
    {
        if (HttpInitCreat.InitHttpInitCreat(JumpTemplate, Transform, new Vector3(EntryX, y, 0), 1) is not { } entry) return;
        var jump = entry.GetComponent<InvitationAddrJump>() ?? entry.AddComponent<InvitationAddrJump>();
        if (party is null || caption is null) return;
        jump.SetInfoShow(caption, isTask, party.NpcSet);
        var button = entry.GetComponent<Button>()!;
        button.OnClick.AddListener(() =>
        {
            // Listeners go before entering, so a second tap on this button does not start the load
            // again.
            button.OnClick.RemoveAllListeners();
            OnClickEnter(party);
        });
    }

    /// <summary>Makes the party the ball's and goes to the dressing room through the loading scene.</summary>
    public void OnClickEnter(Dance? dance)
    {
        // A null party enters nothing and only hides mSpecailJump.
        if (dance is null)
        {
            mSpecailJump?.SetActive(false);
            return;
        }
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.DressEnum;
        // The current party is announced before the scene load begins.
        EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, dance, dance.BG);
        var navigation = GameStartLogic.Instance;
        navigation.LoadScence(ScenceName.SNParty);
        navigation.loadOverDo();
    }
}
