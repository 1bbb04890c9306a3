using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The base of the ball's NPC menus: the option buttons under the menu, numbered in hierarchy order, each
/// reporting its number; the slot positions the layouts move them to; and the mystery shop of the few NPCs
/// that keep one.
/// </summary>
public abstract partial class DanceMuenNpc : Behaviour, IMuenNpcOption
{
    public const string ExitSpecialShopEvent = "ExitSpecialShop", SpecialGirlEvent = "SpecialGirl", PassButton = "Pass_btn";
    public const int ShopButton = 0, SpecialButton = 1, DanceButton = 2, FavorButton = 3, ChallengeButton = 4, GenButton = 5,
        ChatButton = 6, BackButton = 7;

    public event DelNpcOption? EventNpcOption;

    public Button[] mNpcOption = [];
    /// <summary>Each button's anchored position at set-up: position k is slot k.</summary>
    public Vector3[] vNpcOption = [];
    public Transform[] rNpcOption = [];
    public SceneObject? gNpcOption;
    /// <summary>The buttons the set-up hides and the layouts move.</summary>
    public int optionNum = 8;
    public Button? dancePass;
    public Text? tDialogNameTex;

    protected bool isSetUp;

    public abstract void MuenNpcOptionShow(DanceNPC? danceNpc, string danceName);

    public void MuenNpcOptionAction(bool isSelfAction) => SceneObject.Active = isSelfAction;

    public virtual void OnNpcOption(int value)
    {
        if (gNpcOption.IsAlive()) gNpcOption!.Active = false;
        EventNpcOption?.Invoke(value);
    }

    public virtual void NpcMeunOption(DanceNPC? npc, string name) { }

    /// <summary>Takes the buttons shown at this moment, remembers their slots, hides the movable ones and wires each to its number.</summary>
    protected void UpdateOption()
    {
        isSetUp = true;
        gNpcOption = SceneObject;
        // Those the screen shows: while the menu itself is being enabled its children do not count as live yet,
        // so each button's own flag decides.
        mNpcOption = GetComponentsInChildren<Button>(true).Where(b => b.SceneObject.Active).ToArray();
        dancePass = mNpcOption.FirstOrDefault(b => b.SceneObject.Name == PassButton);
        vNpcOption = new Vector3[mNpcOption.Length];
        rNpcOption = new Transform[Math.Min(optionNum, mNpcOption.Length)];
        for (int i = 0; i < mNpcOption.Length; i++)
        {
            var button = mNpcOption[i];
            vNpcOption[i] = button.Transform.AnchoredPosition3D;
            if (i < optionNum)
            {
                rNpcOption[i] = button.Transform;
                button.SceneObject.Active = false;
            }
            int index = i;
            button.OnClick.AddListener(() => OnNpcOption(index));
            Log.Info("NPC menu button " + i);
        }
        tDialogNameTex = mNpcOption.Length > SpecialButton ? mNpcOption[SpecialButton].GetComponentInChildren<Text>(true) : null;
        EventDispatch.Instance.AddEvent(ExitSpecialShopEvent, ShowNpcMenu);
    }

    /// <summary>Shows the hall's first layer and the menu again, as the mystery shop leaves them.</summary>
    public void ShowNpcMenu()
    {
        if (GameDanceLayout.NpcMenu.RootOrNull(SceneObject) is { } ball && GameDanceLayout.Hall.FindOrNull(ball) is { } hall)
        {
            hall.Active = true;
            if (GameDanceLayout.Lights.FindOrNull(ball) is { } lights) lights.Active = true;
        }
        if (gNpcOption.IsAlive()) gNpcOption!.Active = true;
    }

    protected Button? OptionButton(int i) => i < mNpcOption.Length ? mNpcOption[i] : null;

    /// <summary>Shows the button at slot <paramref name="pos"/>'s position.</summary>
    protected void Place(int button, int pos)
    {
        if (OptionButton(button) is not { } b || pos < 0 || pos >= vNpcOption.Length) return;
        b.Transform.AnchoredPosition3D = vNpcOption[pos];
        b.SceneObject.Active = true;
    }

    protected void Hide(int button)
    {
        if (OptionButton(button) is { } b) b.SceneObject.Active = false;
    }

    protected static void RaiseSpecialGirl(int id) =>
        EventDispatch.Instance.TriggerEvent<int, string[], string[], bool>(SpecialGirlEvent, id, null!, null!, true);

    protected override void OnDestroy()
    {
        foreach (var button in mNpcOption)
            if (button.IsAlive()) button.OnClick.RemoveAllListeners();
        mNpcOption = [];
        if (isSetUp) EventDispatch.Instance.RemoveEvent(ExitSpecialShopEvent, ShowNpcMenu);
    }
}
