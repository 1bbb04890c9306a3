using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Battle.Debut;

// The dance mini-game's namespace, a sibling of this one, would hide the party's dance kind.
using Dance = Gala.Client.Data.Parties.Dance;

/// <summary>
/// Up to five nature slots of the debut: each a frame with its label (child 0) and five flowers (children 1 to 5,
/// each with its lit effect at child 0). Only one slot at a time carries the current frame.
/// </summary>
public class DecutFlowerView : Behaviour
{
    public const int Slots = 5;
    public const string Flower = "UI/Debut/13-dengjihua", Frame = "UI/Debut/3_dinglan_1", CurrentFrame = "UI/Debut/3_dinglan_2";
    public const string ChineseFlower = "UI/Debut/1_battle_flower_1", ChineseFrame = "UI/Debut/Chinese/1_battle_tag_01",
        ChineseCurrentFrame = "UI/Debut/Chinese/1_battle_tag_02", ChineseUnlit = "UI/Debut/1_battle_flower_2";
    public static readonly Color ChineseInk = Color.FromBytes(220, 215, 147);

    public Transform?[] natureFlower = new Transform?[Slots];
    public Image?[] nature = new Image?[Slots];
    public Sprite? flowerSpr;
    public Sprite? FrameSpr1;
    public Sprite? FrameSpr2;
    public int natureID = -1;
    public int natureNum = Slots;

    protected override void Start()
    {
        HttpLoop.Instance.OrNull()?.SetCamera(1);
        EventDispatch.Instance.TriggerEvent(HandlerID.Ha_DecutFlower, this);
    }

    /// <summary>Shows the first <paramref name="num"/> slots and takes the pictures of the party's kind.</summary>
    public void InitReset(int num)
    {
        natureNum = num;
        var board = GameDebutLayout.Flowers.RootOrNull(SceneObject);
        for (int k = 0; k < Slots && k < Transform.ChildCount; k++)
        {
            natureFlower[k] = Transform.GetChild(k);
            natureFlower[k]!.SceneObject.SetActive(k < num);
            if (k < num && board is not null) nature[k] = GameDebutLayout.SlotFrame.GetOrNull(board, k);
        }
        bool chinese = DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;
        flowerSpr = HttpInitCreat.LoadSprite(chinese ? ChineseFlower : Flower);
        FrameSpr1 = HttpInitCreat.LoadSprite(chinese ? ChineseFrame : Frame);
        FrameSpr2 = HttpInitCreat.LoadSprite(chinese ? ChineseCurrentFrame : CurrentFrame);
        if (!chinese) return;
        var unlit = HttpInitCreat.LoadSprite(ChineseUnlit);
        for (int k = 0; k < num && k < Slots; k++)
        {
            if (nature[k].IsAlive()) nature[k]!.Sprite = FrameSpr1;
            if (nature[k]?.GetComponentInChildren<Text>() is { } label) label.Color = ChineseInk;
            for (int f = 1; f <= Slots && natureFlower[k] is { } slot && f < slot.ChildCount; f++)
                if (slot.GetChild(f).GetComponent<Image>() is { } flower)
                {
                    flower.Sprite = unlit;
                    flower.SetNativeSize();
                }
        }
    }

    /// <summary>Makes slot <paramref name="value"/> current; the slot before it returns to the normal frame.</summary>
    public void NatureShow(int value, bool isFinish)
    {
        if (natureID != -1)
        {
            int before = value - 1;
            if (value == 0) before = natureNum - 1;
            else if (before > natureNum - 1) before = 0;
            SetFrame(before, FrameSpr1);
        }
        natureID = value;
        if (isFinish) SetFrame(value, FrameSpr2);
    }

    private void SetFrame(int slot, Sprite? sprite)
    {
        if (slot is >= 0 and < Slots && nature[slot].IsAlive()) nature[slot]!.Sprite = sprite;
    }

    /// <summary>Lights flower 1 to 5 of the current slot; any other index does nothing.</summary>
    public void FlowerEftShow(int index)
    {
        if (index is < 1 or > Slots || natureID is < 0 or >= Slots || natureFlower[natureID] is not { } slot || index >= slot.ChildCount) return;
        var flower = slot.GetChild(index);
        if (flower.GetComponent<Image>() is { } image) image.Sprite = flowerSpr;
        flower.SceneObject.FindChild(GameDebutLayout.FlowerLitName)?.SetActive(true);
    }

    /// <summary>The labels of the slots in use, in order.</summary>
    public void UpdateNatureFont(IReadOnlyList<string>? names)
    {
        if (names is null) return;
        for (int k = 0; k < natureNum && k < names.Count && k < Slots; k++)
            if (nature[k]?.GetComponentInChildren<Text>() is { } label) label.Content = names[k];
    }
}
