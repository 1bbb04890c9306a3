/*
 * Shows one venue's state on its map button and reports taps on it. Start finds the button's texts
 * and marks and subscribes to SpecialAddrEvent, which the map raises once its first list has been
 * read; SpecialAddrShow then pulls the figures from SpecialDanceMgr. The square takes its own path
 * through JudgeSquareButton, and a tap only raises SpecialAddrSelEvent with eSpecial for the map
 * to handle.
 */
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// One venue button of the map: its entries left and its task mark; the square's button also stands where the
/// square's record puts it, with the record's building and the ticket's picture, and counts the tickets held.
/// </summary>
public class InvitationAddrShow : Behaviour
{
    public const string SquareOpenVariable = "square_btn_open", SquareBuilding = "square_build", TicketFolder = "UI/UIPartyMain/Materia/";
    public const float TicketSize = 120;

    public eSpecialDance eSpecial;
    public Text? mSpecialDanceCount;
    public SceneObject? mIsTask;
    public Button? mSpecialBtn;

    /// <summary>
    /// Stays false when Start hides a closed square, so OnDestroy has nothing to unsubscribe there.
    /// </summary>
    private bool listening;

    protected override void Start()
    {
        if (eSpecial == eSpecialDance.eSquare && !SquareOpen())
        {
            SceneObject.Active = false;
            return;
        }
        // Count, mark and ticket are looked up from the map's root by this button's sibling index,
        // so reordering the buttons changes which ones it finds.
        var map = GameAddrLayout.Venue.RootOf(SceneObject);
        mSpecialDanceCount = GameAddrLayout.VenueCount.Get(map, SceneObject.SiblingIndex);
        mIsTask = GameAddrLayout.VenueTaskMark.Find(map, SceneObject.SiblingIndex);
        mSpecialBtn = GetComponent<Button>();
        mSpecialBtn?.OnClick.AddListener(OnClickSprical);
        // Stands until the event arrives, and stays when SpecialDanceMgr has no record for the
        // venue.
        mSpecialDanceCount.Content = "0";
        mIsTask.SetActive(false);
        listening = true;
        EventDispatch.Instance.AddEvent(InvitationAddrMgr.SpecialAddrEvent, SpecialAddrShow);
    }

    protected override void OnDestroy()
    {
        if (!listening) return;
        mSpecialBtn?.OnClick.RemoveListener(OnClickSprical);
        EventDispatch.Instance.RemoveEvent(InvitationAddrMgr.SpecialAddrEvent, SpecialAddrShow);
    }

    private static bool SquareOpen() => ZhLanguage.GetVariable(SquareOpenVariable) == "1";

    public void SpecialAddrShow()
    {
        if (SpecialDanceMgr.Get(eSpecial) is not { } venue) return;
        if (eSpecial == eSpecialDance.eSquare) JudgeSquareButton(venue);
        else if (mSpecialDanceCount is not null) mSpecialDanceCount.Content = venue.MaxNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        mIsTask?.SetActive(venue.IsTask > 0);
    }

    /// <summary>
    /// Needs a record that overrides GetButtonPos and GetImgMateria, as the SpecialDance versions
    /// throw NotSupportedException; SpecialAddrShow calls it for the square alone.
    /// </summary>
    public void JudgeSquareButton(SpecialDance specialDance)
    {
        var at = specialDance.GetButtonPos();
        Transform.AnchoredPosition = new Vector2(at.X, at.Y);
        if (GetComponent<Image>() is { } image)
        {
            image.Sprite = AssetsBundleManage.Instance.LoadAbundleUI(specialDance.GetRes(), SquareBuilding);
            image.SetNativeSize();
            image.Enabled = true;
        }
        // Without a ticket the position and building are already applied, but the ticket picture
        // and the count stay as they were, at first "0".
        if (specialDance.GetImgMateria() is not { } ticket) return;
        if (GameAddrLayout.VenueTicket.GetOrNull(GameAddrLayout.Venue.RootOf(SceneObject), SceneObject.SiblingIndex) is { } picture)
        {
            picture.Material = AssetsBundleManage.Instance.LoadETC1Material(TicketFolder, ticket.Icon.ToString(System.Globalization.CultureInfo.InvariantCulture));
            picture.Transform.Size = new Vector2(TicketSize, TicketSize);
            picture.SceneObject.Active = true;
        }
        if (mSpecialDanceCount is not null) mSpecialDanceCount.Content = ticket.HoldNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnClickSprical() => EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrSelEvent, eSpecial);
}
