/*
 * Plays the egg opening and then raises Han_LotEggOpen, which starts the reveal. A tap runs
 * Opening as a timed routine, while skip takes the same Open, Animate and End steps at once.
 * Effects are made on demand into the game slots and share the static effectPos. Han_LoTenClose
 * later either requests the scene's destruction or just clears the effects, and OnDestroy releases
 * the handlers and effects.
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

/// <summary>
/// The big egg scene played before a diamond draw is revealed: a tap runs the glow, the opening, the sparkle
/// and the last burst (7 s in all) and then tells the draw client to reveal; skip opens the egg at once.
/// </summary>
public class LotteryEgg : Behaviour
{
    public const string SceneName = "LotteryAnim";
    public const int TapSound = 11;
    /// <summary>
    /// Slot numbers index both EffectTemplates and game, so the two arrays must keep this order and
    /// length.
    /// </summary>
    public const int Glow = 0, Burst = 1, Flash = 2, Sparkle = 3;
    public static readonly string[] EffectTemplates =
    [
        "Effect/Eft_Par/UI/Eft_UI_ChouJiang_01", "Effect/Eft_Par/UI/Eft_UI_ChouJiang_05",
        "Effect/Eft_Par/UI/Eft_UI_ChouJiang_03", "Effect/Eft_Par/UI/Eft_UI_ChouJiang_04",
    ];

    public SceneObject? openFont, closeEgg, openEgg;
    public Button? openDown, jumpAnim;
    public SceneObject?[] game = new SceneObject?[4];
    public static readonly Vector3 DefaultEffectPos = new(0, 0, 100);
    /// <summary>Where the draw effects stand; a screen that hosts draws of its own may move them while it is open.</summary>
    public static Vector3 effectPos = DefaultEffectPos;

    /// <summary>
    /// effectPos is static and outlives a scene, so a registered reset puts it back to the default.
    /// </summary>
    static LotteryEgg() => ProcessState.Register(() => effectPos = DefaultEffectPos);

    protected override void Awake()
    {
        var root = SceneObject;
        openFont = LotteryAnimLayout.Hint.FindOrNull(root);
        closeEgg = LotteryAnimLayout.CloseEgg.FindOrNull(root);
        openEgg = LotteryAnimLayout.OpenEgg.FindOrNull(root);
        openDown = LotteryAnimLayout.OpenDown.GetOrNull(root);
        jumpAnim = LotteryAnimLayout.Jump.GetOrNull(root);
        openEgg?.SetActive(false);
        openDown?.OnClick.AddListener(OnClickEggInput);
        jumpAnim?.OnClick.AddListener(OnClickEggJump);
        EventDispatch.Instance.AddEvent<bool>(HandlerID.Han_LoTenClose, OnTenClose);
        EventDispatch.Instance.AddEvent(NetLottery.SelectEggOpen, OnSelectEggOpen);
    }

    protected override void Start() => Menu()?.MovePosition(true);

    protected override void OnDisable()
    {
        // Undoes the false set when the egg was requested, then tells listeners; this runs on
        // disabling, so hiding the scene is enough to trigger it.
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
    }

    protected override void OnDestroy()
    {
        Menu()?.MovePosition(false);
        DestroyEffects();
        EventDispatch.Instance.RemoveEvent<bool>(HandlerID.Han_LoTenClose, OnTenClose);
        EventDispatch.Instance.RemoveEvent(NetLottery.SelectEggOpen, OnSelectEggOpen);
    }

    /// <summary>
    /// Looked up on the parent at each call; Start and OnDestroy use it as a pair, moving the menu
    /// and moving it back.
    /// </summary>
    private MoveMainMenu? Menu() => Transform.Parent?.SceneObject.GetComponent<MoveMainMenu>();

    /// <summary>The tap: the whole opening, on game time.</summary>
    public void OnClickEggInput()
    {
        PlaySounds.Instance.PlayBtnSounds(TapSound);
        openFont?.SetActive(false);
        // Both buttons go before the routine starts, so a second tap cannot start another Opening
        // beside it.
        HideButtons();
        StartRoutine(Opening());
    }

    /// <summary>
    /// Timeline from the tap: glow at 0 s, flash and egg swap at 3, wobble at 3.5, sparkle at 5.5,
    /// burst at 6.5, End at 7.
    /// </summary>
    private IEnumerator Opening()
    {
        MakeEffect(Glow);
        yield return Wait.Seconds(3f);
        Open();
        yield return Wait.Seconds(0.5f);
        Animate();
        yield return Wait.Seconds(2f);
        MakeEffect(Sparkle);
        yield return Wait.Seconds(1f);
        MakeEffect(Burst);
        yield return Wait.Seconds(0.5f);
        End();
    }

    /// <summary>Skip: the egg opens and the reveal starts at once.</summary>
    public void OnClickEggJump()
    {
        // Stops an Opening still under way, which would otherwise run on and call End a second
        // time.
        StopAllRoutines();
        openFont?.SetActive(false);
        Open();
        Animate();
        End();
        HideButtons();
    }

    /// <summary>Shows the scene; offered for a caller that opens it hidden.</summary>
    public void OpenEggEftPlay(int value)
    {
        // Any value but 10 is ignored.
        if (value == 10) SceneObject.SetActive(true);
    }

    private void Open()
    {
        MakeEffect(Flash);
        closeEgg?.SetActive(false);
        openEgg?.SetActive(true);
    }

    private void Animate()
    {
        if (openEgg?.GetComponent<Animation>() is not { } wobble) return;
        wobble.Enabled = true;
        wobble.Play();
    }

    private void End()
    {
        // Flash is left out, so it stays visible over the opened egg until DestroyEffects; slots
        // never filled are passed over.
        foreach (int slot in new[] { Glow, Burst, Sparkle })
            if (game[slot].IsAlive()) game[slot]!.SetActive(false);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotEggOpen, true);
    }

    private void HideButtons()
    {
        openDown?.SceneObject.SetActive(false);
        jumpAnim?.SceneObject.SetActive(false);
    }

    private void MakeEffect(int slot)
    {
        // One effect per slot: a live one is kept as it is, even if End has hidden it, and is not
        // shown again here.
        if (game[slot].IsAlive()) return;
        if (Resources.Load<Template>(EffectTemplates[slot]) is not { } template) return;
        var effect = template.Instantiate(Transform);
        // The position is read once at creation, so a later change of effectPos does not move this
        // effect.
        effect.Transform.LocalPosition = effectPos;
        game[slot] = effect;
    }

    private void DestroyEffects()
    {
        for (int i = 0; i < game.Length; i++)
        {
            if (game[i].IsAlive()) Destroy(game[i]!);
            // An emptied slot lets MakeEffect build that effect afresh.
            game[i] = null;
        }
    }

    /// <summary>
    /// True asks for this scene to be destroyed by name; false keeps the scene and removes its
    /// effects.
    /// </summary>
    private void OnTenClose(bool close)
    {
        if (close) EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, SceneName);
        else DestroyEffects();
    }

    /// <summary>
    /// Raises the same reveal event as End, without playing or hiding anything.
    /// </summary>
    private void OnSelectEggOpen() => EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotEggOpen, true);
}
