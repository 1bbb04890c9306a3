/*
 * Shows one box's gifts in three fixed slots and claims them from the server. Init must run first,
 * to find the screen, slots and buttons; ShowBoxPrize then opens a level and fills the slots.
 * "Get" sends the claim, and only a reply without error closes the window, marks the box received
 * and passes the gifts to the screen. OnClickClose is what empties the slots, so it has to run
 * between two openings.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>The box window: the gifts of one box, and "Get" once the draw count has reached it and it is not received.</summary>
public class PrizeBox : Behaviour
{
    public const string CellTemplate = "Prefab/MainMenu/SuitIconItem";
    public static readonly Vector3 CellAt = new(-59, 211, 0);

    private PrizeWheelManager? _prizeWheelManager;
    private readonly List<Transform> _boxParents = new();
    private readonly List<SuitClothIcon> _boxLattices = new();
    private Button? _getPrizeButton, _exitButton;
    private readonly List<PrizeReward> _prizeList = new();
    private int _level;
    /// <summary>
    /// True while a claim awaits its reply; further taps on "Get" are ignored until then.
    /// </summary>
    private bool _asking;

    public IReadOnlyList<SuitClothIcon> Cells => _boxLattices;

    /// <summary>
    /// Meant to run once: another run would add the slots and the button listeners again.
    /// </summary>
    public void Init()
    {
        _prizeWheelManager = Transform.Parent?.SceneObject.GetComponent<PrizeWheelManager>();
        // The layout's paths start at the wheel screen, so the parts are looked up from there when
        // it is found.
        var root = _prizeWheelManager?.SceneObject ?? SceneObject;
        for (int s = 0; s < 3; s++) _boxParents.Add(PrizeWheelUIformLayout.BoxSlots.Find(root, s).Transform);
        _getPrizeButton = PrizeWheelUIformLayout.BoxGet.Get(root);
        _exitButton = PrizeWheelUIformLayout.BoxExit.Get(root);
        _getPrizeButton.OnClick.AddListener(GetBoxPrize);
        _exitButton.OnClick.AddListener(OnClickClose);
    }

    public void ShowBoxPrize(int level)
    {
        if (_prizeWheelManager is not { } screen || screen.config.currentWheel?.boxs[level] is not { } box) return;
        SceneObject.SetActive(true);
        _level = level;
        // Both conditions must hold: with a need of 30, "Get" works at a count of 30 with flag
        // "0", but not at 29 or with flag "1".
        if (_getPrizeButton is not null)
            _getPrizeButton.Interactable = screen.BoxFlag[level] == "0" && screen.Count >= PrizeReward.Strict(box.box_times);
        ShowGifts(box);
    }

    private void ShowGifts(Wheel_box box)
    {
        _prizeList.Clear();
        _boxLattices.Clear();
        var template = Resources.Load<Template>(CellTemplate);
        // Gifts with a blank id are left out before slots are dealt, so they leave no gap.
        foreach (var gift in box.box_gifts.Where(g => g.box_gift_id.Length > 0))
        {
            var prize = new PrizeReward(gift);
            int slot = _prizeList.Count;
            _prizeList.Add(prize);
            // A gift beyond the third slot gets no cell but stays in _prizeList, so it is still
            // handed on after the claim.
            if (template is null || slot >= _boxParents.Count) continue;
            var made = template.Instantiate(_boxParents[slot]);
            made.Transform.AnchoredPosition3D = CellAt;
            var cell = made.GetComponent<SuitClothIcon>() ?? made.AddComponent<SuitClothIcon>();
            PrizeRewardShow.FillCell(cell, prize, PrizeView.Box);
            PrizeRewardShow.HideCount(cell);
            _boxLattices.Add(cell);
        }
    }

    private void GetBoxPrize()
    {
        if (_asking || _prizeWheelManager is not { } screen) return;
        _asking = true;
        NetPrizeWheel.Instance.GetWheelBox(screen.config.currentWheelType, _level, (_, error) =>
        {
            _asking = false;
            // The window may have been destroyed while the request was under way.
            if (!SceneObject.IsAlive()) return;
            if (error != 0)
            {
                Social.errsave.error = error;
                Net.HttpLoop.ErrorSmgPrompt(error, SceneObject.Find(PrizeWheelManager.PartyMainBackName)?.Transform ?? Transform, null, 0, 0);
                return;
            }
            // Copied because ShowGifts clears and refills _prizeList in place, which would change
            // a list the screen still holds.
            var gifts = _prizeList.ToList();
            OnClickClose();
            // Sets the flag to "1" and changes the mark, so reopening this box leaves "Get"
            // disabled.
            screen.BoxButtons[_level].FreshBox(true);
            screen.GetBoxPrize(gifts);
            screen.SetAllPrizeLattice();
        });
    }

    public void OnClickClose()
    {
        foreach (var slot in _boxParents)
            for (int i = slot.ChildCount - 1; i >= 0; i--) DestroyImmediate(slot.GetChild(i).SceneObject);
        _boxLattices.Clear();
        SceneObject.SetActive(false);
    }
}
