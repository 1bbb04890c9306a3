/*
 * Draws the clothing shop's customers from the list its control holds and keeps track of the
 * current one. Awake finds the control, subscribes to ClothsPage and binds the fixed buttons;
 * OnEnable then resets labels and positions and asks for customers. ClothsPage runs
 * CustomsHospitalityView, which fills the slots and passes the first customer to
 * CustomsHospitalityCurrent, the same method a slot click calls. The current customer stays in
 * mCustomsHospitalityPageInfo, from where the make-clothes button hands her to the editor.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The clothing shop's reception: up to five customers with their leave countdowns, the current one's picture
/// and demand, her refusal, and the countdown to the next customers. Each showing asks the server for the
/// customers; the hub reopens the businesses hub after a scene change while it stands.
/// </summary>
public partial class CustomsHospitalityPageView : Behaviour
{
    public const string ReopenValue = "11";
    public const string SelectSheet = "UI/UIPartyMain/CustomsHospitality/CustomerReception";
    public const string NorSelectName = "4_ticket_1", YesSelectName = "4_ticket_2";
    public const string MakeText = "101031", DesignText = "101032", RefreshText = "959010";
    /// <summary>
    /// One column at x -348, listed from top to bottom; OnEnable puts each child back at its place.
    /// </summary>
    private static readonly (string Path, float Y)[] SidePlaces = [("DesignHouse", 553), ("Ranking", 309), ("Side", 123), ("Countdown", -47), ("Refresh", -280)];
    private const float SideX = -348;

    /// <summary>
    /// Both statics belong to the class and outlive a screen, so their reset is registered here and
    /// not tied to any instance.
    /// </summary>
    static CustomsHospitalityPageView() => ProcessState.Register(() => (isFirstEnter, Count) = (false, 0));

    /// <summary>False until the first list since the player came from the businesses hub has been drawn.</summary>
    public static bool isFirstEnter;

    /// <summary>The refreshes the last clothing reply gave.</summary>
    public static int Count;

    public CustomsHospitalityPageControl? mCustomsHospitalityPageControl;
    public CustomsHospitalityPageControl.get_customize_shop_info? mCustomsHospitalityPageInfo;
    public Sprite? NorSelect, YesSelect;
    /// <summary>The opening dialogue last played; emptied at each showing.</summary>
    public string sDt = "";

    protected override void Awake()
    {
        // Stays set while the editor, ranking or design house is open, since those ways out just
        // hide the screen; CustomsHospitalityPageExit empties it.
        Settings.SetString(PartyMainDown.MainShopSetting, ReopenValue);
        mCustomsHospitalityPageControl = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
        EventDispatch.Instance.AddEvent(CustomsHospitalityPageControl.ClothsPage, CustomsHospitalityView);
        NorSelect = HttpInitCreat.SpritePackerGet(SelectSheet, NorSelectName);
        YesSelect = HttpInitCreat.SpritePackerGet(SelectSheet, YesSelectName);
        Bind(CustomsHospitalityPageLayout.Exit.Get(SceneObject), CustomsHospitalityPageExit);
        BindButtons();
    }

    /// <summary>
    /// Old listeners go first because slots and the refuse button are bound again at each redraw;
    /// otherwise one click would also run the handlers of earlier customers.
    /// </summary>
    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    /// <summary>
    /// The subscription lasts from Awake to here and not just while the screen is shown, so a
    /// hidden reception still redraws on ClothsPage.
    /// </summary>
    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(CustomsHospitalityPageControl.ClothsPage, CustomsHospitalityView);

    protected override void OnEnable()
    {
        sDt = "";
        var language = Language.Instance;
        CustomsHospitalityPageLayout.DesignHouseLabel.Get(SceneObject).Content = language.Get(DesignText);
        CustomsHospitalityPageLayout.MakeClothesLabel.Get(SceneObject).Content = language.Get(MakeText);
        // A child the template lacks is skipped.
        foreach (var (path, y) in SidePlaces)
            if (Transform.Find(path) is { } side) side.AnchoredPosition3D = new Vector3(SideX, y, 0);
        CustomsHospitalityPageLayout.Notice.Find(SceneObject).SetActive(false);
        mCustomsHospitalityPageControl?.CustomsHospitalityPost();
    }

    /// <summary>Draws the control's customers; after every list the first one is current.</summary>
    public void CustomsHospitalityView()
    {
        // The event can reach a view whose object is already gone, and drawing needs the control.
        if (!this.IsAlive() || mCustomsHospitalityPageControl is not { } control) return;
        var customers = control.GetCustomsHospitalityInfo(null);
        CustomsHospitalityPageLayout.RefreshTime.Get(SceneObject).SetLeaveTime(control.Refresh_countdown, CustomsHospitalityPageControl.ClothsKind);
        // Hidden before the loop and shown again by CustomsHospitalityCurrent, so with an empty
        // list the panel stays hidden.
        CustomsHospitalityPageLayout.Current.Find(SceneObject).SetActive(false);
        CustomsHospitalityPageLayout.Companion.Find(SceneObject).SetActive(false);
        for (int i = 0; i < CustomsHospitalityPageLayout.Slots; i++)
        {
            var slot = CustomsHospitalityPageLayout.Slot.Find(SceneObject, i);
            // With three customers, slots 0 to 2 show and 3 and 4 are hidden; a sixth customer
            // would have no slot.
            slot.SetActive(i < customers.Count);
            if (i >= customers.Count) continue;
            var customer = customers[i];
            if (i == 0)
            {
                // The flag is passed before it is set: the first list passes false and the opening
                // dialogue can play, later lists pass true and it does not. An empty list leaves
                // the flag as it was.
                CustomsHospitalityCurrent(customer, 0, isFirstEnter);
                isFirstEnter = true;
            }
            CustomsHospitalityPageLayout.SlotPicture.Get(SceneObject, i).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(customer.customizNpcId ?? "");
            CustomsHospitalityPageLayout.SlotTime.Get(SceneObject, i).SetLeaveTime(customer.leave_countdown, CustomsHospitalityPageControl.ClothsKind);
            // The click handler needs its own copy, because a for loop has one variable for all
            // passes; capturing i would give each handler the final value 5, which matches no
            // slot.
            int index = i;
            Bind(CustomsHospitalityPageLayout.SlotButton.Get(SceneObject, i), () => CustomsHospitalityCurrent(customer, index, false));
        }
        CustomsHospitalityPageLayout.RefreshLabel.Get(SceneObject).Content = Language.Instance.Format(RefreshText, Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Makes a customer current; with <paramref name="isPalyDt"/> false her opening dialogue plays, where her row has one.</summary>
    public void CustomsHospitalityCurrent(CustomsHospitalityPageControl.get_customize_shop_info info, int index, bool isPalyDt)
    {
        // Goes over all five slots, so the slot chosen before loses its selected picture when
        // another is picked.
        for (int i = 0; i < CustomsHospitalityPageLayout.Slots; i++)
        {
            // Without the selection pictures the slots keep the template's own.
            if ((i == index ? YesSelect : NorSelect) is { } back) CustomsHospitalityPageLayout.SlotButton.Get(SceneObject, i).GetComponent<Image>()!.Sprite = back;
            CustomsHospitalityPageLayout.SlotMark.Find(SceneObject, i).SetActive(false);
        }
        mCustomsHospitalityPageInfo = info;
        var row = KaufhausClothCustomizeShopCsv.Instance.GetKaufhausClothCustomizeShopModle(info.customer_id.ToString(CultureInfo.InvariantCulture));
        // The flag reads the other way round from its name: false plays. Slot clicks pass false,
        // so picking a customer again replays her dialogue. A customer without a row skips the
        // dialogue but is still shown below.
        if (row is not null && !isPalyDt && !string.IsNullOrEmpty(row.customer_story_open_dt))
        {
            sDt = row.customer_story_open_dt;
            PlayDialogAnim();
        }
        CustomsHospitalityPageLayout.Current.Find(SceneObject).SetActive(true);
        CustomsHospitalityPageLayout.Companion.Find(SceneObject).SetActive(true);
        CustomsHospitalityPageLayout.CurrentPicture.Get(SceneObject).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(info.customizNpcId ?? "");
        CustomsHospitalityPageLayout.CurrentDemand.Get(SceneObject).Content = info.content;
        // Bound anew for each current customer, so a refusal sends the id of the one on the panel.
        Bind(CustomsHospitalityPageLayout.Refuse.Get(SceneObject), () => mCustomsHospitalityPageControl?.CustomsHospitalityRefusePost(info.customizNpcId));
    }

    /// <summary>
    /// Plays whatever sDt holds, so the caller sets it first. An existing dialog is shown again;
    /// otherwise one is made under the reception's parent, beside the reception, and so is not
    /// hidden along with it. If none can be made, nothing plays.
    /// </summary>
    public void PlayDialogAnim()
    {
        CustomsHospitalityPageLayout.Talk.Find(SceneObject).SetActive(false);
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
            dialog = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform.Parent, Vector3.Zero, 0)?.GetComponentInChildren<PartyTaskDialog>(true);
        else dialog.SceneObject.SetActive(true);
        dialog?.Windows_Action(sDt, null, true, false, false, true, false);
    }

    /// <summary>
    /// Undoes the hub's covered state and empties the reopen setting, so that the hub does not
    /// bring the reception back. The screen is hidden and not destroyed, so its ClothsPage
    /// subscription remains.
    /// </summary>
    public void CustomsHospitalityPageExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        SceneObject.SetActive(false);
    }
}
