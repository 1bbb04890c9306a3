using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The six guided clicks of the first dressing: the dress category, its first icon (through the click catcher),
/// the room to go on, the shoes category, its first icon, the room again; then the save. Each step unhooks itself
/// from the control that ran it, except the first and the sixth, and hooks the next.
/// </summary>
public partial class NewChangeCloth
{
    private static readonly Vector3 Below = new(0, -300, 0), Above = new(0, 300, 0);

    public void OnClickLightBtn1()
    {
        if (dress is null) return;
        Release(dress.SceneObject);
        SetPosition(iconDress?.SceneObject, Below, 21097);
        ShowCatcher(true, OnClickLightBtn2);
        Lifted = Catcher?.SceneObject;
    }

    public void OnClickLightBtn2()
    {
        Catcher?.OnClick.RemoveListener(OnClickLightBtn2);
        iconDress?.OnClick.Invoke();
        ShowCatcher(false);
        if (back is null) return;
        back.SetActive(true);
        Lift(back);
        var tap = back.GetComponent<Button>() ?? back.AddComponent<Button>();
        SetPosition(null, Below, 21098);
        tap.OnClick.AddListener(OnClickLightBtn3);
    }

    public void OnClickLightBtn3()
    {
        if (back is null || shoes is null) return;
        back.GetComponent<Button>()?.OnClick.RemoveListener(OnClickLightBtn3);
        Lower(back);
        // The room shows the dresses in its categories' place: it goes back to them for the shoes.
        if (!shoes.SceneObject.ActiveInHierarchy) Dressing.MenuManage.Instance?.MainMenuInitData();
        Lift(shoes.SceneObject);
        SetPosition(shoes.SceneObject, Below, 21099);
        shoes.OnClick.AddListener(OnClickLightBtn4);
    }

    public void OnClickLightBtn4()
    {
        if (shoes is null) return;
        shoes.OnClick.RemoveListener(OnClickLightBtn4);
        Lower(shoes.SceneObject);
        SetPosition(iconShoes?.SceneObject, Below, 21100);
        ShowCatcher(true, OnClickLightBtn5);
        Lifted = Catcher?.SceneObject;
    }

    public void OnClickLightBtn5()
    {
        Catcher?.OnClick.RemoveListener(OnClickLightBtn5);
        ShowCatcher(false);
        iconShoes?.OnClick.Invoke();
        if (back is null) return;
        if (back.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = TeachOverlay.LiftedOrder;
        Lifted = back;
        SetPosition(null, Below, 21101);
        back.GetComponent<Button>()?.OnClick.AddListener(OnClickLightBtn6);
    }

    public void OnClickLightBtn6()
    {
        if (back is null || saveExit is null) return;
        Lower(back);
        Lift(saveExit.SceneObject);
        SetPosition(saveExit.SceneObject, Above, 21102);
    }

    private Button? Catcher => teachobj.IsAlive() ? TeachBackNewLayout.Proxy.GetOrNull(teachobj!) : null;

    private void Lift(SceneObject target)
    {
        if (target.GetComponent<Canvas>() is { } own && !_ownCanvases.ContainsKey(target)) _ownCanvases[target] = (own.OverrideSorting, own.SortingOrder);
        TeachOverlay.SetOrder(target);
        Lifted = target;
    }

    // Controls the room itself gives a canvas (the title banner sorts over the doll's layers) keep it when released.
    private readonly Dictionary<SceneObject, (bool Override, int Order)> _ownCanvases = [];

    private void Release(SceneObject target)
    {
        if (_ownCanvases.Remove(target, out var own) && target.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = own.Override;
            canvas.SortingOrder = own.Order;
        }
        else TeachOverlay.DestroyComponent(target);
        if (Lifted == target) Lifted = null;
    }

    private static void Lower(SceneObject target)
    {
        if (target.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = LoweredOrder;
    }

    private void ShowCatcher(bool shown, Action? next = null)
    {
        if (Catcher is not { } catcher) return;
        catcher.SceneObject.SetActive(shown);
        if (next is not null) catcher.OnClick.AddListener(next);
    }

    private void SetPosition(SceneObject? pointed, Vector3 bubble, int textId)
    {
        if (teachobj.IsAlive()) SetPosition(teachobj!, pointed, bubble, TeachOverlay.Text(textId));
    }

    // What each overlay's hand points at now.
    private readonly Dictionary<SceneObject, SceneObject?> _pointed = [];

    // The room settles its menus and grid after the scene starts and after each tap: a hand keeps to what it
    // points at, so a tap at its tip always reaches the step's control.
    protected override void LateUpdate()
    {
        foreach (var (overlay, pointed) in _pointed)
        {
            if (!overlay.IsAlive() || !pointed.IsAlive() || TeachBackNewLayout.Hand.GetOrNull(overlay) is not { } hand) continue;
            TeachOverlay.Aim(overlay, hand.Transform, pointed!);
            // The click catcher stands in for what the hand points at: it covers it, whichever side the hand is on.
            if (TeachBackNewLayout.Proxy.FindOrNull(overlay) is { } catcher) catcher.Transform.Position = pointed!.Transform.Position;
        }
    }

    /// <summary>
    /// Hand and click catcher at what the step points at (the middle of the screen when the whole room is the target),
    /// the bubble at its local place with its text.
    /// </summary>
    private void SetPosition(SceneObject overlay, SceneObject? pointed, Vector3 bubble, string text)
    {
        _pointed[overlay] = pointed;
        CanvasSystem.PlaceAll();
        if (pointed is not null)
            TeachOverlay.SetPosition(overlay, pointed, bubble, text);
        else TeachOverlay.SetPositionLocal(overlay, Vector3.Zero, bubble, text);
        if (TeachBackNewLayout.Proxy.FindOrNull(overlay) is { } catcher)
            catcher.Transform.Position = pointed?.Transform.Position ?? overlay.Transform.Position;
    }
}
