using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>One reward slot of the task screens: an icon and its label.</summary>
public class TaskRewardUI : Behaviour
{
    public static readonly Vector2 CurrencySize = new(160, 160);
    public static readonly Vector2 ItemSize = new(62, 59);

    // These three live only in the packed sheet, not as single sprites.
    private static readonly string[] PackedNames = ["10_daoju_1", "1_renwu_9", "2_kuang_4"];

    public Image? rewardcoin;
    public Text? rawardTex;
    /// <summary>The resources folder of the single reward sprites.</summary>
    public string path = "UI/UIPartyMain/UITask/";

    public string SheetPath => path + "TaskUI";

    /// <summary>The icon; unless set, the first image of the slot or of its shown children, remembered.</summary>
    public Image? RewardCoin => rewardcoin ??= GetComponentInChildren<Image>();

    /// <summary>The label; unless set, the first text of the slot or of its shown children, remembered.</summary>
    public Text? RawardTex => rawardTex ??= GetComponentInChildren<Text>();

    /// <summary>Shows a sprite and a label, sizing the icon by the sprite's name.</summary>
    public void TaskRewardShow(Sprite? spr, string str)
    {
        if (RewardCoin is { } icon)
        {
            icon.Sprite = spr;
            string name = spr?.Name ?? "";
            if (name.StartsWith("1_huobi_", StringComparison.Ordinal) || name.StartsWith("specialHuobi_13", StringComparison.Ordinal))
                icon.Transform.SizeDelta = CurrencySize;
            else if (name == "1_heart_1")
                icon.SetNativeSize();
            else
                icon.Transform.SizeDelta = ItemSize;
        }
        if (RawardTex is { } label) label.Content = str;
    }

    /// <summary>Loads the icon by name and writes "name + amount", or the cloth form "name x amount".</summary>
    public void RawardItem(string coin, string content, int num, bool isCloth)
    {
        var sprite = Array.IndexOf(PackedNames, coin) >= 0
            ? HttpInitCreat.SpritePackerGet(SheetPath, coin)
            : HttpInitCreat.LoadSprite(path + coin);
        if (RewardCoin is { } icon)
        {
            icon.Sprite = sprite;
            icon.Transform.SizeDelta = coin.StartsWith("1_huobi_", StringComparison.Ordinal) ? CurrencySize : ItemSize;
        }
        if (RawardTex is { } label)
            label.Content = isCloth ? Hub.AwardMgr.ClothCaption(content, num) : $" {content} + {num}";
    }
}
