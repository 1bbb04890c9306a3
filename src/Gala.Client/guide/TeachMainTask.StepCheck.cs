using System.Collections;
using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

// The step check: after a short wait, the step the offered main task and then each accepted task call for.
public partial class TeachMainTask
{
    public const int CollectionEntry = 8, TradeEntry = 12, LotteryEntry = 9, ShopStreetEntry = 2, TaskEntry = 5, OutDoorEntry = 6;
    public const string MenuPanel = "MainMenu_Panle", FirstMeetNpc = "4000001";
    public static readonly Vector3 BubbleHigh = new(0, 300, 0), BubbleMid = new(0, 150, 0), BubbleOn = Vector3.Zero;

    private Action? _outDoor, _storyTap, _collection, _shopStreet, _lottery, _shopPicture;

    private IEnumerator StepCheck()
    {
        yield return Wait.Seconds(FirstWait);
        try
        {
            Check();
        }
        catch (Exception e)
        {
            // What was done stays; the next check tries again.
            Log.Error($"the hub guide's step check stopped: {e.Message}");
        }
        ChecksDone++;
    }

    private void Check()
    {
        Entry(TradeEntry)?.SetActive(false);
        Discard(ref teachobj);
        var parent = Named(OverlayParent) ?? throw new InvalidOperationException($"{OverlayParent} is missing");
        // The offer is asked again a moment after an accept: until it answers, the task she has just taken is no
        // longer on offer, and its offer's step would stand beside the step of the task she holds.
        string offered = taskaccept?.TaskidSave ?? "";
        OnOffered(TaskListSave.tasklistDic.ContainsKey(offered) ? "" : offered, parent);
        foreach (string id in TaskListSave.tasklist.ToList())
            if (TaskListSave.tasklistDic.TryGetValue(id, out int status)) OnAccepted(id, status, parent);
        if (!teachobj.IsAlive()) return;
        teachobj!.SetActive(Open(TradeForm) || !HidingWindows.Take(5).Any(Open));
    }

    private static int Flag(string name) => SaveTeachInfo.Flag(name);

    private static void Store(string step, int value, Action<int>? done = null) =>
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, value, done);

    private void OnOffered(string task, Transform parent)
    {
        switch (task)
        {
            case "2020003":
                if (!TaskListSave.tasklistDic.ContainsKey("2020003")) Store("newstep", 14);
                Mask(parent);
                SetOrder(Mother?.SceneObject);
                SetPosition(Mother?.SceneObject, BubbleHigh, 21119);
                Once(Mother, ref _storyTap, () =>
                {
                    Store("newstep", 16);
                    DestroyComponent(Mother?.SceneObject);
                });
                break;
            case "2020004":
                SetActiveMenu(S2);
                Picture(parent, "1_shuoming_3", null);
                break;
            case "2020005":
                SetActiveMenu(S6);
                if (Flag("step3") == 0)
                {
                    Picture(parent, "1_shuoming_6", null);
                    Store("step3", 1);
                }
                break;
            case "2020006" or "2020009" or "2020398":
                SetActiveMenu(S7);
                break;
            case "2020422" or "2020423" or "2020399" or "2020400" or "2020424" or "2020425":
                SetActiveMenu(S8);
                break;
            case "2020401":
                SetActiveMenu(S8);
                if (Flag("step15") != 0 && Flag("step4") != 0) break;
                Mask(parent);
                var street = Entry(ShopStreetEntry);
                SetOrder(street);
                SetPosition(street, BubbleOn, 0);
                Once(EntryButton(ShopStreetEntry), ref _shopStreet, Flag("step15") == 0 ? () => ZWEShopClick(street) : () => DestroyComponent(street));
                break;
            case "2020007":
                SetActiveMenu(S10);
                if (Flag(EndStep) != 0) break;
                Mask(parent);
                var collection = Entry(CollectionEntry);
                SetOrder(collection);
                SetPosition(collection, BubbleOn, 21120);
                Once(EntryButton(CollectionEntry), ref _collection, IntoCollection);
                // The earlier guide's button goes with everything else of that panel; a hub without it has nothing to clear.
                if (SceneObject.Find(MenuPanel) is { } panel)
                    for (int i = panel.ChildCount - 1; i >= 0; i--) Destroy(panel.GetChild(i));
                if (PartyMainDown.BackCamera is { } blur) blur.BlurIs = false;
                break;
        }
    }

    private void OnAccepted(string task, int status, Transform parent)
    {
        switch (task, status)
        {
            case ("2020003", 0):
                var outDoor = Entry(OutDoorEntry);
                outDoor?.SetActive(true);
                Once(EntryButton(OutDoorEntry), ref _outDoor, FirstClickOutDoor);
                Discard(ref teachobj);
                Mask(parent);
                SetPosition(outDoor, BubbleOn, 21121);
                SetOrder(outDoor);
                break;
            case ("2020003", 1):
                Entry(OutDoorEntry)?.SetActive(true);
                Entry(TaskEntry)?.SetActive(true);
                HandInStep(parent);
                break;
            case ("2020004", 0):
                Discard(ref teachobj);
                Entry(OutDoorEntry)?.SetActive(true);
                Entry(TaskEntry)?.SetActive(true);
                Picture(parent, "1_shuoming_4", null, clickable: false, caption: GoOutWords);
                SetOrder(Entry(OutDoorEntry));
                break;
            case ("2020004", 1):
                Entry(OutDoorEntry)?.SetActive(true);
                Entry(TaskEntry)?.SetActive(true);
                SendFirstMeet(FirstMeetNpc);
                HandInStep(parent);
                break;
            case ("2020005", 0):
                SetActiveMenu(S7);
                if (Flag("step8") != 0)
                {
                    Picture(parent, "1_shuoming_7", null, clickable: false, caption: GoOutAfterLotteryWords);
                    SetOrder(Entry(OutDoorEntry));
                    break;
                }
                Mask(parent);
                var lottery = Entry(LotteryEntry);
                SetPosition(lottery, BubbleHigh, 21123);
                if (PartyMainDown.Instance?.menuMainBtn is { Length: > 14 } bar) bar[14].SceneObject.SetActive(true);
                SetOrder(lottery);
                SetNativePos();
                Once(EntryButton(LotteryEntry), ref _lottery, () =>
                {
                    DestroyComponent(lottery);
                    StartLottery();
                });
                break;
            case ("2020005", 1):
                SetActiveMenu(S7);
                HandInStep(parent);
                break;
            case ("2020006", 0 or 1) or ("2020009", 0 or 1):
                SetActiveMenu(S7);
                break;
            case ("2020398", 0):
                SetActiveMenu(S8);
                Mask(parent);
                var street = Entry(ShopStreetEntry);
                SetOrder(street);
                SetPosition(street, BubbleOn, 0);
                Once(EntryButton(ShopStreetEntry), ref _shopStreet, () =>
                {
                    DestroyComponent(street);
                    Discard(ref teachobj);
                });
                break;
            case ("2020399", 0):
                UpOderObj = Entry(ShopStreetEntry);
                UpOrder = true;
                Picture(parent, "1_shuoming_18", null, clickable: false);
                SetActiveMenu(S8);
                break;
            case ("2020400", 0):
                SetActiveMenu(S8);
                Mask(parent);
                SetOrder(Entry(OutDoorEntry));
                SetPosition(Entry(OutDoorEntry), BubbleOn, 21124);
                break;
            case ("2020401", 0):
                UpOderObj = Entry(ShopStreetEntry);
                UpOrder = true;
                var picture = Picture(parent, "1_shuoming_19", null, clickable: false);
                var pictureButton = picture is null ? null : PrefabTeachImageLayout.Button.Get(picture);
                Once(EntryButton(ShopStreetEntry), ref _shopPicture, () => pictureButton?.OnClick.Invoke());
                SetActiveMenu(S8);
                if (EntryButton(ShopStreetEntry) is { } shopButton)
                {
                    shopButton.OnClick.RemoveListener(JIDANGYindao);
                    shopButton.OnClick.AddListener(JIDANGYindao);
                }
                break;
            case ("2020398" or "2020422" or "2020423" or "2020399" or "2020400" or "2020401", 1) or ("2020422" or "2020423", 0):
                SetActiveMenu(S8);
                break;
            case ("2020424" or "2020425", _):
                SetActiveMenu(S8);
                break;
            case ("2020007", _):
                Store(EndStep, 1);
                SetActiveMenu(S10);
                break;
        }
    }

    /// <summary>A task of the opening met: the mask, with the task window's entry lifted, where its chain goes on to the hand-in.</summary>
    private void HandInStep(Transform parent)
    {
        // She has found her tasks already: the hub's entry lies under the window, and a mask on it would cover the
        // window's own hand-in.
        if (Open(TaskWindow)) return;
        Discard(ref teachobj);
        _handInMask = Mask(parent);
        SetOrder(Entry(TaskEntry));
        SetPosition(Entry(TaskEntry), BubbleMid, 21122);
    }

    // The mask that leads to a hand-in, until its hand-in button is pressed: a task handed in by another way (its
    // talk hands it in at the hub) leaves it nothing to lead to.
    private SceneObject? _handInMask;

    private void DropStaleHandIn()
    {
        if (_handInMask is null || HandInTask() is not null) return;
        if (_handInMask == teachobj)
        {
            DestroyComponent(Entry(TaskEntry));
            Discard(ref teachobj);
        }
        _handInMask = null;
    }

    /// <summary>Adds the step's handler to the button once, however many checks show the step.</summary>
    private static void Once(Button? button, ref Action? held, Action handler)
    {
        if (button is null) return;
        if (held is not null) button.OnClick.RemoveListener(held);
        held = handler;
        button.OnClick.AddListener(handler);
    }

    /// <summary>Tells the server the heroine met the NPC ("set_first_meet").</summary>
    public void SendFirstMeet(string npc)
    {
        var sender = NetSetFirstMeet.Instance ?? SceneObject.AddComponent<NetSetFirstMeet>();
        sender.SendFirstMeet(npc);
    }

    /// <summary>Stores the go-out step once the player went out as the guide showed.</summary>
    public void FirstClickOutDoor()
    {
        Store("newstep", 18);
        if (EntryButton(OutDoorEntry) is { } button && _outDoor is not null) button.OnClick.RemoveListener(_outDoor);
        _outDoor = null;
    }

    /// <summary>The shop street's entry, pressed as the guide showed.</summary>
    public void ZWEShopClick(SceneObject? obj)
    {
        DestroyComponent(obj);
        Discard(ref teachobj);
    }
}
