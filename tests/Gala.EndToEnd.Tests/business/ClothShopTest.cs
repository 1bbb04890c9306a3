/*
 * Gives the clothing shop tests their steps, each made of real taps followed by a wait for its
 * effect. The usual order is Accept on the businesses hub, EnterClothShop, ServeFirstCustomer or
 * ServeUntilMet at the reception, then HandIn from the hub's task window. Quest progress is read
 * through Stored from the server's player record rather than from the client, so a step passes
 * only when the server has taken it. The windows are shared state: a step expects the one before
 * it to have left the right window open, and most play through any story dialog that would cover
 * it.
 */
using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Engine;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The clothing shop as a new player plays it by taps from the hub: the shop quests accepted on the businesses
/// hub, a customer served with the demand panel's matching, a quest handed in through the hub's task window.
/// </summary>
public abstract class ClothShopTest : TaskHubTest
{
    protected const int ShopLevel = 6, ServeQuest = 2050001, StarQuest = 2050002, TaskEntry = 5, MostCustomers = 12;

    /// <summary>
    /// These windows are searched by name on each read, so the result may be null or a newer
    /// instance later; a step that needs one window throughout keeps it in a local.
    /// </summary>
    protected static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    protected static SceneObject? Editor => SceneObject.Find("KaufhausCustomMadeCloth(Clone)");
    protected static SceneObject? Settlement => SceneObject.Find("CustomsSettlementView(Clone)");
    protected static SceneObject? DemandPanel => SceneObject.Find("CustomMadeDemandView(Clone)");
    protected static KaufhausCustomMadeControl Control => Gala.Client.Foundation.Config.GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
    /// <summary>
    /// The dialog instance can exist while hidden, so its scene object must be active as well.
    /// </summary>
    protected static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Parsing throws on an empty or non-numeric uid, so this can be read only after a login.
    /// </summary>
    protected long Uid => long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture);

    protected void TapIt(Component c) => TapAfterHold(c);

    protected AcceptedTaskView Stored(int quest)
    {
        AcceptedTaskView view = new(false, [], 0, false);
        // The lambda copies the goal counts into a new array, so the view is a snapshot that later
        // sales do not alter. A quest not accepted gives Held false, no counts and status 0, while
        // HandedIn is looked up separately among the completed tasks and can be true without Held.
        Assert.True(World.Server.EditPlayer(Uid, p => view = p.Accepted(quest) is { } t
            ? new AcceptedTaskView(true, [.. t.TargetNums], t.Status, p.CompletedTasks.Contains(quest))
            : new AcceptedTaskView(false, [], 0, p.CompletedTasks.Contains(quest))));
        return view;
    }

    /// <summary>
    /// Done holds one count per goal, in the quest's goal order. Status is 0 while goals are open
    /// and 1 when the quest can be handed in.
    /// </summary>
    protected sealed record AcceptedTaskView(bool Held, int[] Done, int Status, bool HandedIn);

    protected void Accept(SceneObject hub, Button quest, int id)
    {
        Assert.True(quest.SceneObject.ActiveInHierarchy, "no quest offered for " + id);
        TapIt(quest);
        TapIt(KaufhausOperatingLayout.QuestAccept.Get(hub));
        // The tap only sends the request, so the server's record is polled for up to 5 seconds.
        Assert.True(World.Driver.PumpUntil(() => Stored(id).Held, 5), "the server did not take the quest: " + string.Join("; ", Errors));
        if (PartyTaskDialog.Instance is { } dialog) PlayThrough(dialog);
    }

    protected SceneObject EnterClothShop(SceneObject hub)
    {
        TapIt(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception");
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        return Reception!;
    }

    /// <summary>Make clothes, the demand panel, its matching, the sale, the settlement's confirm: back at the reception.</summary>
    protected void ServeFirstCustomer()
    {
        // Counted before the tap, so that the wait needs a new products request; from the second
        // customer on, earlier requests would already satisfy a plain check for more than zero.
        int fetched = Sent(KaufhausCustomMadeClothView.ProductsCommand);
        TapIt(CustomsHospitalityPageLayout.MakeClothes.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => Editor is { ActiveInHierarchy: true } && Sent(KaufhausCustomMadeClothView.ProductsCommand) > fetched, 10),
            "no editor");
        Pump(0.3);
        var editor = Editor!;
        TapIt(KaufhausCustomMadeClothLayout.Demand.Get(editor));
        Assert.True(DemandPanel is { ActiveInHierarchy: true }, "no demand panel");
        var match = CustomMadeDemandViewLayout.Auto.Get(DemandPanel!);
        // Checked before the tap, so a button placed off the screen fails here with its own
        // message.
        OnScreen.AssertInside(match.SceneObject, "the matching button");
        TapIt(match);
        Assert.NotEmpty(Control.CurrCloths);
        // The panel's text must begin with the number of matched clothes: with three in CurrCloths
        // it starts with "3/".
        Assert.StartsWith(Control.CurrCloths.Count.ToString(CultureInfo.InvariantCulture) + "/", CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content, StringComparison.Ordinal);
        int sold = Sent(KaufhausCustomMadeClothView.SellCommand);
        TapIt(KaufhausCustomMadeClothLayout.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true } && Sent(KaufhausCustomMadeClothView.SellCommand) > sold, 10),
            "no settlement: " + string.Join("; ", Errors));
        var settlement = Settlement!;
        Pump(2.1);
        TapIt(CustomsSettlementViewLayout.Sure.Get(settlement));
        // Several story pieces can follow one another; the limit of three keeps a dialog that will
        // not close from looping for ever.
        for (int i = 0; i < 3 && DialogShown; i++) PlayThrough(PartyTaskDialog.Instance!);
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception after the sale");
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
    }

    /// <summary>Serves customers until the quest's goals are met, fetching new ones by the paid refresh when the reception runs out.</summary>
    protected int ServeUntilMet(int quest)
    {
        int served = 0;
        // Status is read afresh from the server before each customer. A quest already at status 1
        // returns 0 at once; one that was never accepted also reads 0, so it runs to the limit of
        // MostCustomers and fails at the assertion below. The result counts only the customers
        // served by this call, so a caller that served one beforehand adds it itself.
        while (Stored(quest).Status == 0 && served < MostCustomers)
        {
            // ServeFirstCustomer needs somebody waiting, so an empty reception is refilled first.
            if (GameControlReception().GetCustomsHospitalityInfo(null).Count == 0) RefreshByTaps();
            ServeFirstCustomer();
            served++;
        }
        Assert.Equal(1, Stored(quest).Status);
        return served;
    }

    /// <summary>The reception's refresh, its prompt confirmed: the diamonds paid, new customers drawn.</summary>
    protected void RefreshByTaps()
    {
        int fetched = Sent(CustomsHospitalityPageControl.ClothsCommand);
        TapIt(CustomsHospitalityPageLayout.Refresh.Get(Reception!));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)");
        Assert.True(prompt is not null, "no refresh prompt");
        TapIt(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt!));
        // Both conditions are needed: the request is counted when sent, but the list fills only
        // when the answer has been taken in.
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.ClothsCommand) > fetched
            && GameControlReception().GetCustomsHospitalityInfo(null).Count > 0, 10), "no new customers: " + string.Join("; ", Errors));
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
    }

    protected static CustomsHospitalityPageControl GameControlReception() =>
        Gala.Client.Foundation.Config.GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!;

    /// <summary>The hub's task window, the quest's entry, its hand-in, the result panel and the rewards, the window closed.</summary>
    protected void HandIn(string questName, int quest)
    {
        // The quest's goals must be met and the hub on screen, or the hand-in button is not there
        // to tap.
        Pump(0.5);
        TapIt(EntryButton(TaskEntry));
        Assert.True(World.Driver.PumpUntil(() => Shown("Task_Plane(Clone)") is not null, 5), "no task window");
        Pump(0.5);
        var window = Shown("Task_Plane(Clone)")!;
        var list = W.List.Get(window);
        var entry = list.sut_brif.FirstOrDefault(e => e.IsAlive() && e.SceneObject.Active && e.ust_brifTitle!.Content.Contains(questName, StringComparison.Ordinal));
        Assert.True(entry is not null, "the task window does not list " + questName);
        // Entries and details are parallel lists: the entry at index 2 has its details at index 2
        // of sut_deil. The position is therefore taken from the full list, not from the filtered
        // search.
        int at = list.sut_brif.IndexOf(entry!);
        Tap(entry!.SceneObject);
        var detail = list.sut_deil[at].SceneObject.GetComponent<TaskDetails>()!;
        Assert.True(detail.taskFinish!.SceneObject.ActiveInHierarchy, "no hand-in for " + questName);
        Tap(detail.taskFinish.SceneObject);
        if (PartyTaskDialog.Instance is { } talk && talk.SceneObject.ActiveInHierarchy) PlayTalk(talk);
        Assert.True(World.Driver.PumpUntil(() => Shown("Task_Finish(Clone)") is not null, 5), "no result panel: " + string.Join("; ", Errors));
        Continue(Shown("Task_Finish(Clone)")!.GetComponentInChildren<TaskOther>()!);
        // Rewards are closed one at a time, asking again after each whether another is shown, up
        // to five.
        for (int i = 0; i < 5 && RewardShown() is { } gift; i++) TapReward(gift);
        // HandedIn comes from the server's completed tasks, so the result panel alone does not
        // prove the hand-in.
        Assert.True(World.Driver.PumpUntil(() => Stored(quest).HandedIn, 5), "the server did not take the hand-in");
        // The window may already be gone by now, so it is closed only if still shown.
        if (Shown("Task_Plane(Clone)") is { } still) Tap(W.Close.Get(still).SceneObject);
        Pump(0.5);
    }

}
