/*
 * Runs the perfume reception as a round of request, event and redraw. OnEnable dresses the shared
 * template for this shop and posts for the customers; the PerfumePage event then leads to
 * CustomsIncensePageViewPost, which fills the slots and lets CustomsIncenseCurrent put the first
 * customer in front. A click on a slot takes the same last step without a new request. The static
 * isFirstEnter outlives a single view and decides about the greeting and the fetch of materials.
 * OnDestroy turns the template back towards the clothing shop.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Customer = Gala.Client.Business.CustomsHospitalityPageControl.get_perfume_shop_info;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's reception on the template both shops share: up to five customers with their names and
/// leave countdowns, the current one's picture, words and story progress, her greeting, her refusal, and the
/// rooms of the shop. Each showing asks the server for the customers; the hub reopens the businesses hub after
/// a scene change while it stands.
/// </summary>
public partial class CustomsIncensePageView : Behaviour
{
    public const string Folder = "UI/UIPartyMain/CustomsIncense/";
    public const string NorSelectName = "1_ticket_2", YesSelectName = "1_ticket_1", BackName = "1_di_9";
    public const string PieceFilled = "2_jindu_1", PieceEmpty = "2_jindu_2";
    public const string FragranceText = "101075", ServeText = "101076", ShopNameText = "959003", ClothsShopNameText = "959002";
    /// <summary>
    /// Child paths and heights of the side buttons and labels; OnEnable moves them there because
    /// the template is shared with the other shop. They stand in one column, so SideX serves them
    /// all.
    /// </summary>
    private static readonly (string Path, float Y)[] SidePlaces =
        [("DesignHouse", 600), ("Ranking", 400), ("Side", 60), ("Countdown", -80), ("Refresh", -280), ("VisitRecord", 200)];
    private const float SideX = -348;
    private static readonly Color NameColor = Color.FromBytes(86, 70, 60), ChosenNameColor = Color.FromBytes(246, 234, 156);

    /// <summary>
    /// The flag is static and so survives the view; registering the reset lets ProcessState put it
    /// back to false.
    /// </summary>
    static CustomsIncensePageView() => ProcessState.Register(() => isFirstEnter = false);

    /// <summary>False until the first list since the player came from the businesses hub has been drawn.</summary>
    public static bool isFirstEnter;

    public CustomsHospitalityPageControl? mCustomsHospitalityPageControl;
    /// <summary>
    /// The customer in front, set by CustomsIncenseCurrent and handed to the incense house by
    /// CustomsIncenseEnter; null until a first one has been chosen.
    /// </summary>
    public Customer? mCustomsHospitalityPageInfo;
    public Sprite? NorSelect, YesSelect;
    /// <summary>The greeting last played.</summary>
    public string sDt = "";

    private static IncenseCustomerCsv Customers => GameReadCtl.Instatic.ReadCsv<IncenseCustomerCsv>(true);

    /// <summary>
    /// Takes the control and subscribes to PerfumePage before OnEnable posts, since a reply that
    /// came without a subscriber would draw nothing.
    /// </summary>
    protected override void Awake()
    {
        // Marks this shop as the one to reopen; CustomsIncensePageExit clears the mark when the
        // player leaves by the exit button.
        Settings.SetString(PartyMainDown.MainShopSetting, CustomsHospitalityPageView.ReopenValue);
        mCustomsHospitalityPageControl = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
        NorSelect = HttpInitCreat.LoadSprite(Folder + NorSelectName);
        YesSelect = HttpInitCreat.LoadSprite(Folder + YesSelectName);
        BindButtons();
        EventDispatch.Instance.AddEvent(CustomsHospitalityPageControl.PerfumePage, CustomsIncensePageViewPost);
        // Without the picture the template keeps the background it has.
        if (Resources.Load<Texture2D>(Folder + BackName) is { } back) CustomsHospitalityPageLayout.Back.Get(SceneObject).Texture = back;
    }

    protected override void OnDestroy()
    {
        // Comes before the check below, because the subscription must go even where the screen
        // object is already dead.
        EventDispatch.Instance.RemoveEvent(CustomsHospitalityPageControl.PerfumePage, CustomsIncensePageViewPost);
        // The clothing shop takes the same screen over: what only the perfume shop shows goes with it.
        if (!SceneObject.IsAlive()) return;
        CustomsHospitalityPageLayout.VisitRecord.Find(SceneObject).SetActive(false);
        CustomsHospitalityPageLayout.Progress.Find(SceneObject).SetActive(false);
        // OnEnable put the perfume shop's name here, so the clothing shop's is written back.
        CustomsHospitalityPageLayout.SideName.Get(SceneObject).Content = Language.Instance.Get(ClothsShopNameText);
        for (int i = 0; i < CustomsHospitalityPageLayout.Slots; i++) CustomsHospitalityPageLayout.SlotName.Get(SceneObject, i).Content = "";
    }

    protected override void OnEnable()
    {
        var language = Language.Instance;
        CustomsHospitalityPageLayout.DesignHouseLabel.Get(SceneObject).Content = language.Get(FragranceText);
        CustomsHospitalityPageLayout.MakeClothesLabel.Get(SceneObject).Content = language.Get(ServeText);
        CustomsHospitalityPageLayout.SideName.Get(SceneObject).Content = language.Get(ShopNameText);
        // A place the template lacks is skipped, so one missing child does not stop the others
        // from being moved.
        foreach (var (path, y) in SidePlaces)
            if (Transform.Find(path) is { } side) side.AnchoredPosition3D = new Vector3(SideX, y, 0);
        CustomsHospitalityPageLayout.VisitRecord.Find(SceneObject).SetActive(true);
        CustomsHospitalityPageLayout.Notice.Find(SceneObject).SetActive(false);
        // The slots are not drawn here: they change only when the reply's event calls
        // CustomsIncensePageViewPost.
        mCustomsHospitalityPageControl?.CustomsPerfumePost();
        // Once a first list has been drawn, later showings ask for the customers only and leave
        // the materials alone.
        if (isFirstEnter) return;
        // Fresh holdings of the incenses for the house; the fetcher goes once it has answered.
        var fetcher = SceneObject.GetComponent<NetMateria>() ?? SceneObject.AddComponent<NetMateria>();
        // The answer may come after the screen and its fetcher are gone, hence the check inside
        // the callback. Until then the component stays, and a further showing picks it up again
        // through GetComponent.
        fetcher.MsgSendCheak(() => { if (fetcher.IsAlive()) Destroy(fetcher); });
    }

    /// <summary>Draws the control's perfume customers; after every list the first one is current.</summary>
    public void CustomsIncensePageViewPost()
    {
        // The event can reach a view that is already destroyed, and the control may not have been
        // found in Awake; in both cases nothing is drawn.
        if (!this.IsAlive() || mCustomsHospitalityPageControl is not { } control) return;
        var customers = control.GetCustomsPerfumeInfo(null);
        // The kind travels with the seconds: when CustomsLeaveTime runs out, PerfumeKind makes it
        // post for this shop's customers, which leads back here.
        CustomsHospitalityPageLayout.RefreshTime.Get(SceneObject).SetLeaveTime(control.refresh_countdown_perfume, CustomsHospitalityPageControl.PerfumeKind);
        // Both are hidden first and shown again by CustomsIncenseCurrent, so an empty list leaves
        // no customer in front.
        CustomsHospitalityPageLayout.Current.Find(SceneObject).SetActive(false);
        CustomsHospitalityPageLayout.Companion.Find(SceneObject).SetActive(false);
        for (int i = 0; i < CustomsHospitalityPageLayout.Slots; i++)
        {
            // Slots are switched by position: with 3 customers, slots 0 to 2 show and the rest
            // hide. Customers beyond the number of slots are not drawn.
            CustomsHospitalityPageLayout.Slot.Find(SceneObject, i).SetActive(i < customers.Count);
            if (i >= customers.Count) continue;
            var customer = customers[i];
            if (i == 0)
            {
                // The flag is passed as noGreeting before it is set: the first list passes false
                // and may greet, later lists pass true and stay silent. Swapping these two lines
                // would silence the first greeting as well.
                CustomsIncenseCurrent(customer, 0, isFirstEnter);
                isFirstEnter = true;
            }
            string npc = customer.customs_npc_id.ToString(CultureInfo.InvariantCulture);
            CustomsHospitalityPageLayout.SlotPicture.Get(SceneObject, i).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc);
            // A customer the table does not know has no name to show.
            CustomsHospitalityPageLayout.SlotName.Get(SceneObject, i).Content = Customers.FindToIdIncenseCustomer(customer.customer_id)?.Incense.customer_name ?? "";
            CustomsHospitalityPageLayout.SlotTime.Get(SceneObject, i).SetLeaveTime(customer.leave_countdown, CustomsHospitalityPageControl.PerfumeKind);
            // A copy for the click handler: the loop variable is shared by all its rounds, so a
            // handler using i would see its final value and mark no slot at all.
            int index = i;
            Bind(CustomsHospitalityPageLayout.SlotButton.Get(SceneObject, i), () => CustomsIncenseCurrent(customer, index, false));
        }
        CustomsHospitalityPageLayout.RefreshLabel.Get(SceneObject).Content =
            Language.Instance.Format(CustomsHospitalityPageView.RefreshText, control.refresh_count_perfume.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Makes a customer current; unless <paramref name="noGreeting"/>, her greeting plays where her row has one.</summary>
    public void CustomsIncenseCurrent(Customer info, int index, bool noGreeting)
    {
        // Goes over all slots, not just the two that change, so the previous choice loses its
        // ticket and colour without being remembered.
        for (int i = 0; i < CustomsHospitalityPageLayout.Slots; i++)
        {
            bool chosen = i == index;
            // A sprite that failed to load leaves the button's picture as it is.
            if ((chosen ? YesSelect : NorSelect) is { } ticket) CustomsHospitalityPageLayout.SlotButton.Get(SceneObject, i).GetComponent<Image>()!.Sprite = ticket;
            var name = CustomsHospitalityPageLayout.SlotName.Get(SceneObject, i);
            name.Color = chosen ? ChosenNameColor : NameColor;
            name.SceneObject.SetActive(true);
            CustomsHospitalityPageLayout.SlotMark.Find(SceneObject, i).SetActive(false);
        }
        mCustomsHospitalityPageInfo = info;
        // Null for a customer the table does not know; she is still shown with picture and words,
        // but without greeting or progress.
        var row = Customers.FindToIdIncenseCustomer(info.customer_id)?.Incense;
        if (row is not null && !noGreeting && !string.IsNullOrEmpty(row.customer_dt))
        {
            sDt = row.customer_dt;
            PlayDialogAnim();
        }
        CustomsHospitalityPageLayout.Current.Find(SceneObject).SetActive(true);
        CustomsHospitalityPageLayout.Companion.Find(SceneObject).SetActive(true);
        string npc = info.customs_npc_id.ToString(CultureInfo.InvariantCulture);
        CustomsHospitalityPageLayout.CurrentPicture.Get(SceneObject).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc);
        CustomsHospitalityPageLayout.CurrentDemand.Get(SceneObject).Content = info.GetNpcWord();
        // Bound anew for each choice, since the handler holds this customer's id; it sends
        // customs_npc_id, not the customer_id used for the table.
        Bind(CustomsHospitalityPageLayout.Refuse.Get(SceneObject), () => mCustomsHospitalityPageControl?.CustomsPerfumeRefusePost(npc));
        bool story = row?.IsStory == true;
        CustomsHospitalityPageLayout.Progress.Find(SceneObject).SetActive(story);
        // For a customer without a story the progress bar has just been hidden, so its pieces need
        // no drawing.
        if (!story) return;
        for (int i = 0; i < CustomsHospitalityPageLayout.Pieces; i++)
        {
            var piece = CustomsHospitalityPageLayout.Piece.Get(SceneObject, i);
            // Stage 2 fills pieces 0 and 1 and leaves the others empty; stage 0 fills none.
            piece.Sprite = HttpInitCreat.LoadSprite(Folder + (info.story_stage > i ? PieceFilled : PieceEmpty));
            // The piece takes its size from the sprite just set, so this must follow the
            // assignment.
            piece.SetNativeSize();
        }
    }

    /// <summary>
    /// Plays the greeting in sDt, which the caller sets beforehand. A standing task dialog is shown
    /// again; otherwise one is made beside the reception, under the same parent. If that fails, no
    /// greeting plays.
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
    /// Replaces the button's listeners instead of adding to them. The slots and the refuse button
    /// are bound again and again, and without the removal one click would also act for earlier
    /// customers.
    /// </summary>
    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }
}
