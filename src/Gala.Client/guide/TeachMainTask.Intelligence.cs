using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Guide;

// The intelligence and trade chain: the collection window's intelligence page, its NPC tab and the word on it,
// the way out, the trade's entry, the trade form and its button, which ends the guide.
public partial class TeachMainTask
{
    public const string CollectionWindow = "Gen_Plane(Clone)", TradeParent = "ForeCanvas/PartyMainBack/MainMenu_Panle";
    public static readonly Vector3 ExitBubble = new(0, 400, 0);

    private Action? _tradeEntry;
    // From the trade's entry to the trade made: the step watched each frame, and whether its window has been open.
    private bool _tradeStep, _tradeFormSeen;
    // From the collection's entry to its way out: the window watched each frame, whether it has been open, and
    // whether its NPC tab has been shown.
    private bool _inCollection, _collectionSeen, _npcTabShown;

    /// <summary>How often the intelligence list started this chain.</summary>
    public int FirstClickCount { get; private set; }

    private static SceneObject? Collection => SceneObject.Find(CollectionWindow) is { } window && window.IsAlive() ? window : null;

    /// <summary>
    /// The collection entry pressed as the guide showed: the window opens on its NPC list, while the guide goes on
    /// from its intelligence page, so that page is shown; its list's first answer leads on. The hub's mask goes at
    /// once, so a list that never answers leaves the player free in the window.
    /// </summary>
    private void IntoCollection()
    {
        if (EntryButton(CollectionEntry) is { } button && _collection is not null) button.OnClick.RemoveListener(_collection);
        _collection = null;
        DestroyComponent(Entry(CollectionEntry));
        Discard(ref teachobj);
        (_inCollection, _collectionSeen, _npcTabShown) = (true, false, false);
        StartRoutine(ShowIntelligencePage());
    }

    /// <summary>
    /// The collection window closed by its own way out before the guide led her out of it: on to the trade's entry
    /// once the NPC tab has been shown, else from the hub again, rather than leaving the guide gone from the screen.
    /// </summary>
    private void WatchCollection()
    {
        if (!_inCollection) return;
        if (Collection is { ActiveInHierarchy: true })
        {
            _collectionSeen = true;
            return;
        }
        if (!_collectionSeen) return;
        _inCollection = false;
        Discard(ref teachobj);
        if (_npcTabShown) PointAtTrade();
        else CheckStepStart();
    }

    private static IEnumerator ShowIntelligencePage()
    {
        // The tab switch picks its first tab when it starts: the page is chosen after that.
        PartySelect? tabs = null;
        for (int frame = 0; frame < 30 && (tabs is null || tabs.Selected < 0); frame++)
        {
            tabs = Collection is { } window ? GenPlaneLayout.TabSwitch.GetOrNull(window) : null;
            yield return null;
        }
        if (tabs is null || tabs.Selected < 0) Log.Warning("the guide found no collection window to lead through");
        else if (tabs.Selected != PartySelect.GenTab) tabs.OnClickGen();
    }

    /// <summary>The intelligence list's first answer: the NPC tab comes next.</summary>
    public void FirstClickInformation()
    {
        FirstClickCount++;
        DestroyComponent(Entry(CollectionEntry));
        Discard(ref teachobj);
        if (Collection is not { } window || GenPlaneLayout.Tab.GetOrNull(window, PartySelect.NpcTab) is not { } npcTab)
        {
            Log.Error("the guide found no NPC tab in the collection window");
            return;
        }
        Mask(window.Transform);
        SetOrder(npcTab.SceneObject);
        SetPosition(npcTab.SceneObject, BubbleOn, 21128);
        npcTab.OnClick.AddListener(SecondClickInformation);
        SetHandScale(new Vector3(-1, -1, 1));
    }

    public void SecondClickInformation()
    {
        if (Collection is not { } window) return;
        if (GenPlaneLayout.Tab.GetOrNull(window, PartySelect.NpcTab) is { } npcTab)
        {
            npcTab.OnClick.RemoveListener(SecondClickInformation);
            DestroyComponent(npcTab.SceneObject);
        }
        Discard(ref teachobj);
        _npcTabShown = true;
        Picture(window.Transform, "1_shuoming_9", FirstCloseInformation);
    }

    public void FirstCloseInformation()
    {
        Discard(ref teachobj);
        if (Collection is not { } window || GenPlaneLayout.Close.GetOrNull(window) is not { } close)
        {
            Log.Error("the guide found no way out of the collection window");
            return;
        }
        Mask(window.Transform);
        SetOrder(close.SceneObject);
        SetPosition(close.SceneObject, ExitBubble, 21129);
        SetNativePos();
        Genbtn = close;
        Genbtn.OnClick.RemoveAllListeners();
        Genbtn.OnClick.AddListener(Task4Yindao);
    }

    /// <summary>Out of the collection window, on to the trade's entry on the hub.</summary>
    public void Task4Yindao()
    {
        Genbtn?.OnClick.RemoveListener(Task4Yindao);
        Discard(ref teachobj);
        _inCollection = false;
        var window = Genbtn?.SceneObject.Parent;
        if (window.IsAlive()) Destroy(window!);
        // The window's own way out is gone with its handlers: the hub comes back as that way out brings it back.
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        PointAtTrade();
    }

    private ChangeUIForm? Trade => Entry(TradeEntry)?.GetComponent<ChangeUIForm>();

    /// <summary>
    /// The trade's entry under the mask, the guide's last step but one; with no trade on offer (made already, or its
    /// time run out) the chain cannot go on, and the guide ends here instead of pointing at nothing.
    /// </summary>
    private void PointAtTrade()
    {
        var entry = Entry(TradeEntry);
        if (Trade is not { Offered: true })
        {
            Log.Warning("the guide found no trade to lead to; its intelligence step ends here");
            EndGuide();
            return;
        }
        _tradeStep = true;
        _tradeFormSeen = false;
        entry!.SetActive(true);
        Once(EntryButton(TradeEntry), ref _tradeEntry, FirstClickChangeInformation);
        if (Mask(Named(OverlayParent)) is null) return;
        SetOrder(entry);
        SetPosition(entry, BubbleOn, 21130);
    }

    public void FirstClickChangeInformation()
    {
        if (EntryButton(TradeEntry) is { } button && _tradeEntry is not null) button.OnClick.RemoveListener(_tradeEntry);
        _tradeEntry = null;
        DestroyComponent(Entry(TradeEntry));
        Discard(ref teachobj);
        _tradeStep = true;
        Picture(Named(TradeParent) ?? Named(ForeCanvas), "1_shuoming_10", ClickChange);
    }

    private static SceneObject? Form => SceneObject.Find(TradeForm) is { } form && form.IsAlive() && form.ActiveInHierarchy ? form : null;

    /// <summary>The word on the trade read: its button comes next, under a mask of its own.</summary>
    public void ClickChange()
    {
        // Read before the trader's words are over: the word stays until her window shows.
        if (Form is not { } form) return;
        Discard(ref teachobj);
        teachobj1 = TeachOverlay.Create(TeachBackLayout.Template, Named(TradeParent) ?? form.Parent?.Transform);
        var trade = ChangeUIFormLayout.Trade.GetOrNull(form);
        if (teachobj1 is null || trade is null) return;
        SortAbove(teachobj1, TopOrder(form));
        SetOrder(trade.SceneObject);
        SortAbove(trade.SceneObject, teachobj1.GetComponent<Canvas>()?.SortingOrder ?? TeachOverlay.OverlayOrder);
        SetPosition3(trade.SceneObject, BubbleOn, 0);
        HookTrade(form);
    }

    /// <summary>The trade made, whether she read the guide's word on it first or not: the guide's last step.</summary>
    public void ClickChange1()
    {
        if (Form is not { } form) return;
        if (ChangeUIFormLayout.Trade.GetOrNull(form) is { } trade)
        {
            trade.OnClick.RemoveListener(ClickChange1);
            DestroyComponent(trade.SceneObject);
        }
        _tradeStep = false;
        Destroy(form);
        Discard(ref teachobj);
        Discard(ref teachobj1);
        // The trade's opening talk stays shown under its form for the talk that closes the trade; with the form gone
        // a refused exchange would leave it standing over the hub. A made exchange brings it back for its own talk.
        if (PartyTaskDialog.Instance is { Is_finish: true } talk && talk.SceneObject.ActiveSelf) talk.SceneObject.SetActive(false);
        GameMainLayout.MenuParent.GetOrNull(Hub ?? SceneObject)?.MovePosition(false);
        EndGuide();
        SdkManage.SdkBridgeSame.OnFinishNewRoleTutorial();
    }

    private static void HookTrade(SceneObject form)
    {
        if (ChangeUIFormLayout.Trade.GetOrNull(form) is not { } trade) return;
        var guide = SceneObject.Find(ObjectName)?.GetComponent<TeachMainTask>();
        if (guide is null) return;
        trade.OnClick.RemoveListener(guide.ClickChange1);
        trade.OnClick.AddListener(guide.ClickChange1);
    }

    /// <summary>
    /// From the trade's entry on: whatever she does in the trade's window, it leads on. The window's own trade button
    /// ends the guide as the guided one does, and a window closed without a trade (tapped beside, or closed) brings
    /// the guide back to the trade's entry, or ends it once no trade is on offer any more.
    /// </summary>
    private void WatchTrade()
    {
        if (!_tradeStep) return;
        if (Form is { } form)
        {
            if (!_tradeFormSeen) HookTrade(form);
            _tradeFormSeen = true;
            return;
        }
        if (Trade is not { Offered: true })
        {
            // Made some other way, or its time ran out: there is nothing left to lead to.
            _tradeStep = false;
            Discard(ref teachobj);
            Discard(ref teachobj1);
            EndGuide();
            return;
        }
        // Turned down: once the trader's parting words are read, back to her entry.
        if (!_tradeFormSeen || PartyTaskDialog.Instance is { Is_finish: false } talk && talk.SceneObject.ActiveInHierarchy) return;
        Discard(ref teachobj);
        Discard(ref teachobj1);
        PointAtTrade();
    }

    /// <summary>Stores the end of the guide; the check after that store opens the hub and takes the guide away.</summary>
    private void EndGuide() => Store(EndStep, 1, code =>
    {
        if (code == 0) CheckStepStart();
    });
}
