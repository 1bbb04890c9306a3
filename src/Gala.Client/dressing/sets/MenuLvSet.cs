/*
 * Binds the outfit buttons of the dressing room and opens the popups behind them. Awake attaches
 * the handlers, and Start asks the server for the outfit list that fills PlayerSet. Saving opens
 * or re-enters the naming popup; publishing opens the publish list, whose delete button swaps it
 * for the deletion list. The naming popup and the deletion list are kept in fields and reused
 * while alive, and neither is re-entered while its request is unanswered.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace _SetFrame;

/// <summary>
/// The outfit-set panel of the wardrobe: opens the saved-outfit page, and from the hub's dressing room saves
/// the worn outfit under a name and opens the publish list, from which the deletion list is reached.
/// </summary>
public class MenuLvSet : UIBaseMono
{
    public const string NameViewText = "21397", PushText = "21396";
    /// <summary>
    /// Both names are looked up at run time: the deletion list's Cancel finds the button by the
    /// first, and OnClickPushSuit tests for an open publish list by the second, so renaming either
    /// object breaks that link.
    /// </summary>
    public const string PushButtonName = "Task_Info", PushViewName = "_SetPushSuitView(Clone)";
    public static readonly Vector2 SetButtonAt = new(0, 552), SaveButtonAt = new(100.5f, 1685);

    public Button? bSet;
    public Image? baocuntaozhuang_1;
    public _SetNameView? nameView;
    public _SetRemoveView? removeView;
    public SceneObject? pushView;

    protected override void Awake()
    {
        // The flag is static and outlives the panel; left true, it would let PlayerSet.Redraw open
        // the saved-outfit page in a room that has just been entered.
        PlayerSet.isSetShow = false;
        // A panel standing alone, outside the room, has no buttons of the room to bind.
        if (GameClothLayout.OutfitSets.RootOrNull(SceneObject) is not { } room) return;
        bSet = GameClothLayout.OutfitSetButton.GetOrNull(room);
        if (bSet is null) return;
        bSet.OnClick.AddListener(() => MenuManage.instance.OrNull()?.Set_Index(IconManger.SavedOutfits));
        // On every other plane the set button keeps its place, and the save and publish buttons
        // are neither shown nor bound here.
        if (PartModleData.Instance?.plane != PanelEnum.MianEnum) return;
        bSet.Transform.AnchoredPosition = SetButtonAt;
        var save = GameClothLayout.SaveOutfitButton.Get(room);
        save.SceneObject.SetActive(true);
        baocuntaozhuang_1 = save.GetComponent<Image>();
        baocuntaozhuang_1?.SetNativeSize();
        save.Transform.AnchoredPosition = SaveButtonAt;
        GameClothLayout.SaveOutfitLabel.Find(room).SetActive(true);
        save.OnClick.AddListener(OnClickSaveSet);
        var push = GameClothLayout.PublishButton.Get(room);
        push.SceneObject.SetActive(true);
        push.OnClick.AddListener(OnClickPushSuit);
        GameClothLayout.PublishLabel.Get(room).Content = Language.Instance.Get(PushText);
    }

    protected override void Start()
    {
        // A missing PartModleData does not count as the match plane, so the list is requested then
        // too.
        if (PartModleData.Instance?.plane == PanelEnum.MatchEnum) return;
        _SetNameView.AddToSuitView();
    }

    public void OnClickSet() => bSet?.OnClick.Invoke();

    public void OnClickSaveSet()
    {
        if (!nameView.IsAlive())
        {
            // A new popup gets its content here because its Awake only binds buttons. A living one
            // is entered again with the same static content.
            nameView = HttpInitCreat.InitHttpInitCreat(_SetNameViewLayout.Template, Transform, Vector3.Zero, 1)?.GetComponent<_SetNameView>();
            _SetNameView.content.SmgUpdata = Language.Instance.Get(NameViewText);
            nameView?.Enter(_SetNameView.content);
        }
        else if (!nameView!.IsSetSave) nameView.Enter(_SetNameView.content);
    }

    public void OnClickPushSuit()
    {
        if (Gala.Engine.SceneObject.Find(PushViewName) is not null) return;
        pushView = HttpInitCreat.InitHttpInitCreat(_SetPushSuitViewLayout.Template, Transform, Vector3.Zero, 1);
        if (pushView is null) return;
        _SetPushSuitViewLayout.Delete.Get(pushView).OnClick.AddListener(OnClickCustomSetRemove);
        // The handler reads the field when clicked, so it destroys the publish list held at that
        // moment.
        _SetPushSuitViewLayout.Close.Get(pushView).OnClick.AddListener(() => Destroy(pushView));
    }

    public void OnClickCustomSetRemove()
    {
        // The publish list has to go first: OnClickPushSuit does nothing while one is found, and
        // Cancel in the deletion list reopens it through that method.
        if (pushView.IsAlive()) Destroy(pushView);
        // A new deletion list is not entered here, since its own Awake does that; only a reused
        // one needs Enter to pick up the current outfits.
        if (!removeView.IsAlive())
            removeView = HttpInitCreat.InitHttpInitCreat(_SetRemoveViewLayout.Template, Transform, Vector3.Zero, 1)?.GetComponent<_SetRemoveView>();
        else if (!removeView!.IsSetSave) removeView.Enter(_SetRemoveView.content);
    }
}
