/*
 * Plays the breaking of one egg and announces the result through EventDispatch, so the code that
 * listens needs no reference to this scene. A tap runs OpenEgg, which locks input and starts the
 * timed routine Breaking; the skip button runs JumpAnimEgg, which stops that routine. Both paths
 * end in Opened, which shows the open egg and raises Han_LotEggOpen. Awake subscribes to two
 * events and OnDestroy removes the same two.
 */
using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>The single egg scene of a heart draw: a tap breaks the egg (about 2.1 s) and tells the draw client to reveal; skip at once.</summary>
public class OnceLotteryEgg : Behaviour
{
    public const string SceneName = "OnceLotteryAnim";
    public const string GoodsParent = "LotteryGoods(Clone)";
    public const int TapSound = 12;

    public Button? jumpAnim;
    private Button? egg;

    protected override void Awake()
    {
        var root = SceneObject;
        // Moves the scene one level up when it was created inside the goods object. This has to
        // precede Start, because Menu looks for MoveMainMenu on the direct parent only.
        if (Transform.Parent is { } parent && parent.SceneObject.Name == GoodsParent && parent.Parent is { } above) Transform.SetParent(above);
        Transform.LocalPosition = Vector3.Zero;
        egg = OnceLotteryAnimLayout.Egg.GetOrNull(root);
        jumpAnim = OnceLotteryAnimLayout.Jump.GetOrNull(root);
        egg?.OnClick.AddListener(OpenEgg);
        jumpAnim?.OnClick.AddListener(JumpAnimEgg);
        EventDispatch.Instance.AddEvent<int>(HandlerID.Hand_OpenClose, OnOpenClose);
        EventDispatch.Instance.AddEvent(NetLottery.SelectEggOpen, OnSelectEggOpen);
    }

    protected override void Start() => Menu()?.MovePosition(true);

    protected override void OnDisable()
    {
        // The flag is set before the event is raised, so handlers that read it see the new value.
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
    }

    protected override void OnDestroy()
    {
        Menu()?.MovePosition(false);
        // The dispatcher outlives this scene; a handler left registered would be called on a
        // destroyed object.
        EventDispatch.Instance.RemoveEvent<int>(HandlerID.Hand_OpenClose, OnOpenClose);
        EventDispatch.Instance.RemoveEvent(NetLottery.SelectEggOpen, OnSelectEggOpen);
    }

    private MoveMainMenu? Menu() => Transform.Parent?.SceneObject.GetComponent<MoveMainMenu>();

    /// <summary>The tap on the egg.</summary>
    public void OpenEgg()
    {
        PlaySounds.Instance.PlayBtnSounds(TapSound);
        // Locking before the routine starts keeps a second tap from starting a second one, which
        // would raise Han_LotEggOpen twice.
        Lock();
        OnceLotteryAnimLayout.Hint.FindOrNull(SceneObject)?.SetActive(false);
        StartRoutine(Breaking());
    }

    private IEnumerator Breaking()
    {
        yield return Wait.NextFrame;
        OnceLotteryAnimLayout.Effect.FindOrNull(SceneObject)?.SetActive(true);
        yield return Wait.Seconds(1.8f);
        OnceLotteryAnimLayout.CloseEgg.FindOrNull(SceneObject)?.SetActive(false);
        yield return Wait.Seconds(0.3f);
        Opened();
    }

    /// <summary>Skip: the egg is open at once.</summary>
    public void JumpAnimEgg()
    {
        // Ends a Breaking that is still waiting, so that Opened is not reached a second time from
        // there.
        StopAllRoutines();
        Lock();
        OnceLotteryAnimLayout.Hint.FindOrNull(SceneObject)?.SetActive(false);
        OnceLotteryAnimLayout.CloseEgg.FindOrNull(SceneObject)?.SetActive(false);
        Opened();
    }

    private void Lock()
    {
        jumpAnim?.SceneObject.SetActive(false);
        if (egg is not null) egg.Interactable = false;
    }

    private void Opened()
    {
        OnceLotteryAnimLayout.OpenEgg.FindOrNull(SceneObject)?.SetActive(true);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotEggOpen, true);
    }

    private void OnOpenClose(int code)
    {
        if (code == 12) Destroy(SceneObject);
    }

    /// <summary>
    /// Passes the draw client's event on as Han_LotEggOpen without touching the egg's pictures.
    /// </summary>
    private void OnSelectEggOpen() => EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotEggOpen, true);
}
