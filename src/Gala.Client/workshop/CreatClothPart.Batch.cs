/*
 * Enchants many clothes with one request, working from the isEnchantSelect flag on the icons
 * rather than from the visible cells, so a selection spans tabs. SetUpBatch wires the buttons;
 * opening the confirmation reckons costNum and enables the OK button if the money suffices. OK
 * sends the ids, and ConcertEnchantBack deducts that same costNum and marks the clothes. ToEnchant
 * is evaluated anew at each of these steps, so the flags must hold still from reckoning to reply.
 */
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

// The enchant mode's batch enchant: select clothes with the cells' toggles, across every tab, and enchant them
// with one request. Its controls sit on the workshop root.
public sealed partial class CreatClothPart
{
    public const string BatchCostText = "80049";
    public const string SpinnerTemplate = "Prefab/ScenePath/SocketLoad";
    /// <summary>
    /// Positions handed to GameEnchantLayout.BatchButton to find each button, so they must match
    /// the layout's order.
    /// </summary>
    private const int EnchantButton = 0, SelectAllButton = 1, ClearAllButton = 2, LeaveButton = 3;

    private SceneObject? _batchRoot, _batchGroup, _batchFrame, _spinner;
    private Button? _batchOk;

    /// <summary>The enchant money the current selection costs, as the confirmation last reckoned it.</summary>
    public int costNum;

    private void SetUpBatch()
    {
        // In other modes _batchRoot stays null, which makes OnClickOpenConcertEnchant return at
        // once.
        if (eCreat != eCreatType.CreatEft) return;
        var root = GameEnchantLayout.ClothList.RootOf(SceneObject);
        _batchRoot = root;
        _batchGroup = GameEnchantLayout.BatchButtons.FindOrNull(root);
        _batchFrame = GameEnchantLayout.BatchConfirm.FindOrNull(root);
        _batchOk = GameEnchantLayout.BatchOk.GetOrNull(root);
        // Without the entry button no batch listener is attached at all.
        if (GameEnchantLayout.BatchEntry.GetOrNull(root) is not { } entry) return;
        entry.SceneObject.SetActive(true);
        entry.OnClick.AddListener(() =>
        {
            entry.SceneObject.SetActive(false);
            _batchGroup?.SetActive(true);
            ShowToggles(true);
        });
        // Leaving only hides the toggles; the selection flags stay set on the icons and still
        // count when batch mode is entered again.
        Bind(root, LeaveButton, () =>
        {
            _batchGroup?.SetActive(false);
            entry.SceneObject.SetActive(true);
            ShowToggles(false);
        });
        Bind(root, SelectAllButton, () => SelectAll(true));
        Bind(root, ClearAllButton, () => SelectAll(false));
        Bind(root, EnchantButton, () =>
        {
            // Reckoned before the frame appears, so it opens with the current cost and OK state.
            OnClickOpenConcertEnchant();
            _batchFrame?.SetActive(true);
        });
        GameEnchantLayout.BatchClose.GetOrNull(root)?.OnClick.AddListener(() => _batchFrame?.SetActive(false));
        _batchOk?.OnClick.AddListener(OnClickConcertEnchant);
    }

    private static void Bind(SceneObject root, int button, Action action) => GameEnchantLayout.BatchButton.GetOrNull(root, button)?.OnClick.AddListener(action);

    private void ShowToggles(bool shown)
    {
        foreach (var cell in _cells) BatchToggle(cell)?.SetActive(shown);
    }

    /// <summary>Every icon of every tab list, not only the tab shown.</summary>
    private IEnumerable<IconModle> AllIcons() =>
        GetComponentInParent<CreatIconMgr>()?.DicClothIcon?.Values.SelectMany(list => list) ?? [];

    /// <summary>
    /// Lazy: each enumeration filters again by the flags of that moment. Clothes already enchanted
    /// drop out even when selected, so they are neither priced nor sent.
    /// </summary>
    private IEnumerable<IconModle> ToEnchant() => AllIcons().Where(i => i.isEnchantSelect && !i.IsEnchant);

    private void SelectAll(bool selected)
    {
        // Flags change on icons of every tab, while the loop below only redraws the toggles of the
        // existing cells.
        foreach (var icon in AllIcons()) icon.isEnchantSelect = selected;
        foreach (var cell in _cells)
            ShowToggle(cell, selected);
    }

    /// <summary>Reckons what the selection costs, and allows the confirmation only when the enchant money covers it.</summary>
    public void OnClickOpenConcertEnchant()
    {
        if (_batchRoot is null) return;
        int held = UserPlayer.Instance.Ingot;
        if (GameEnchantLayout.BatchHeld.GetOrNull(_batchRoot) is { } heldText) heldText.Content = held.ToString(CultureInfo.InvariantCulture);
        var prices = EnchantMgr.Instance;
        // An empty selection sums to 0. Two clothes at 30 and 50 give 80: holding 80 enables OK,
        // holding 79 disables it.
        costNum = ToEnchant().Sum(i => prices.CostEnchantGet(i.kindId, i.id));
        if (_batchOk is not null) _batchOk.Interactable = held >= costNum;
        if (GameEnchantLayout.BatchCost.GetOrNull(_batchRoot) is { } cost)
            cost.Content = Language.Instance.Format(BatchCostText, costNum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Sends the selection still to enchant; with none, the confirmation closes and nothing is sent.</summary>
    public void OnClickConcertEnchant()
    {
        // ToList fixes the ids now, so the count check and the request see the same list.
        var record = new ListEnchant { uid = UserPlayer.Instance.uid, cloth_list = ToEnchant().Select(i => i.id).ToList() };
        if (record.cloth_list.Count == 0)
        {
            _batchFrame?.SetActive(false);
            return;
        }
        // Blocks a second press while the request is pending; ConcertEnchantBack enables the
        // button again.
        if (_batchOk is not null) _batchOk.Interactable = false;
        // A spinner still alive is reused instead of stacking another on top.
        if (!_spinner.IsAlive() && _batchRoot is not null)
            _spinner = HttpInitCreat.InitHttpInitCreat(SpinnerTemplate, _batchRoot.Transform, System.Numerics.Vector3.Zero, 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Cloth_List_Enchant, ConcertEnchantBack, HttpPublishClient.GamePort);
    }

    /// <summary>The batch's reply: on success the money is spent and every selected cloth marked enchanted.</summary>
    public void ConcertEnchantBack(string smg, int code)
    {
        // The reply can arrive after the screen is destroyed, and then nothing here may be
        // touched.
        if (!this.IsAlive()) return;
        if (_spinner.IsAlive()) Destroy(_spinner!);
        _spinner = null;
        // A failure changes neither money nor marks and leaves the confirmation open with its
        // selection, so the player can press OK again.
        if (code != 0) HttpLoop.ErrorSmgPrompt(code, _batchRoot?.Transform, null, 0, 0);
        else
        {
            // The flash belongs to the single-enchant screen on the same root; without that
            // component it is skipped.
            _batchRoot?.GetComponent<CreatClothEnchant>()?.showEnchantEft();
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(CreatClothEnchant.EnchantedText), 0, 0);
            // Uses the sum from when the confirmation opened, so this must stay the amount
            // reckoned for the clothes that were sent.
            UserPlayer.Instance.Ingot -= costNum;
            // The list is taken before marking because IsEnchant is part of ToEnchant's filter.
            // Marked clothes keep their selection flag but no longer count in the next reckoning.
            foreach (var icon in ToEnchant().ToList()) icon.IsEnchant = true;
            // Only existing cells need redrawing; other tabs carry the mark on their icons. A cell
            // without an icon shows as not enchanted.
            foreach (var cell in _cells) cell.ShowEnchanted(cell.icon?.IsEnchant ?? false);
            if (_batchRoot is not null && GameEnchantLayout.BatchHeld.GetOrNull(_batchRoot) is { } held)
                held.Content = UserPlayer.Instance.Ingot.ToString(CultureInfo.InvariantCulture);
            _batchFrame?.SetActive(false);
        }
        // Reached after success and failure alike; the next opening of the confirmation decides
        // again from the money held.
        if (_batchOk is not null) _batchOk.Interactable = true;
    }
}
