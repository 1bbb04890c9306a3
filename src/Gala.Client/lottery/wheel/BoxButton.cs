/*
 * Ties one box button to the wheel screen's shared state. The constructor only stores the parts
 * and sets the picture; the needed count stays 0 until FreshBox reads it from the current wheel.
 * FreshBox also records the received flag in the screen's BoxFlag, which PrizeBox later reads to
 * enable its "Get". As this is a struct, FreshBox called on a copy would leave the stored
 * element's count unchanged.
 */
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>One box of the row: its button, its needed draw count and its state mark (reached, received, or hidden).</summary>
public struct BoxButton
{
    public const string NeedText = "76013";

    public PrizeWheelManager _prizeWheelManager;
    public Button button;
    public Image? state;
    public Text? needCountText;
    private readonly int _level;
    private int _needCount;

    public readonly int Level => _level;
    public readonly int NeedCount => _needCount;

    public BoxButton(int level, Button btn, Text? text, Image? stateIcon, PrizeWheelManager prizeWheelManager)
    {
        _level = level;
        _needCount = 0;
        button = btn;
        needCountText = text;
        state = stateIcon;
        _prizeWheelManager = prizeWheelManager;
        if (btn.SceneObject.GetComponent<Image>() is { } picture && prizeWheelManager.BundlePicture(PrizeWheelManager.PrizeBoxPicture) is { } box) picture.Sprite = box;
    }

    /// <summary>Shows the box as the draw count and its received flag leave it.</summary>
    public void FreshBox(bool haveReceived)
    {
        var screen = _prizeWheelManager;
        // Written before the early returns, so the flag is kept even when the wheel has no such
        // box.
        screen.BoxFlag[_level] = haveReceived ? "1" : "0";
        if (screen.config.currentWheel?.boxs[_level] is not { } box) return;
        _needCount = PrizeReward.Strict(box.box_times);
        if (needCountText is not null) needCountText.Content = Language.Instance.Format(NeedText, box.box_times.Trim());
        if (state is null) return;
        // With a need of 30, a count of 29 hides the mark; from 30 on it shows sprite 0, or sprite
        // 1 once received.
        if (_needCount > screen.Count)
        {
            state.SceneObject.SetActive(false);
            return;
        }
        state.SceneObject.SetActive(true);
        state.Sprite = screen.sprite[haveReceived ? 1 : 0];
    }
}
