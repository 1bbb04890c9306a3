using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The fixed pool's pictures: from the lottery art bundle, by name, with the diamond pool's as the fall-back.
public partial class LotteryLoveMasonry
{
    public const string TaskFolder = "UI/UIPartyMain/UITask/", LotteryFolder = "UI/UIPartyMain/Lottery/";

    /// <summary>The art names by art index (<see cref="LoveMasonryLotteryLayout.Art"/>), for the heart and the diamond pool.</summary>
    public static readonly (string Heart, string Diamond)[] FrameNames =
    [
        ("5_shuoming_4", "5_shuoming_3"), ("9_goumai_21", "9_goumai_2"), ("3_lihe_3", "3_lihe_2"), ("2_gailv_12", "2_gailv_1"),
        ("7_goumai_42", "7_goumai_4"), ("4_chongnengtiao_32", "4_chongnengtiao_3"), ("4_chongnengtiao_12", "4_chongnengtiao_1"),
        ("5_shuoming_1", "5_shuoming_2"), ("6_daojishi_12", "6_daojishi_1"), ("9_goumai_12", "9_goumai_1"), ("1_aixin_1", "4_zuanshi_1"),
        // The ten-draw price carries the pool's currency as the one-draw price does.
        ("1_aixin_1", "4_zuanshi_1"),
    ];

    public static string GetShowFrameName(int index, int pool) =>
        index < 0 || index >= FrameNames.Length ? "" : pool switch
        {
            HeartPool => FrameNames[index].Heart,
            DiamondPool => FrameNames[index].Diamond,
            _ => "",
        };

    /// <summary>The first sprite of the bundle whose name holds <paramref name="name"/>.</summary>
    private Sprite? Find(string name) =>
        objSprite.OfType<Sprite>().FirstOrDefault(s => s.Name.Contains(name, StringComparison.Ordinal));

    private void Paint(Image? image, string name, bool native = true)
    {
        if (image is null || Find(name) is not { } sprite) return;
        image.Sprite = sprite;
        if (native) image.SetNativeSize();
    }

    public void ShowFrameUI(int pool)
    {
        for (int i = 0; i < imgSprite.Count; i++)
        {
            string diamond = GetShowFrameName(i, DiamondPool);
            var sprite = Find(GetShowFrameName(i, pool)) ?? Find(diamond)
                ?? HttpInitCreat.LoadSprite((i == 10 || i == 11 ? TaskFolder : LotteryFolder) + diamond);
            if (sprite is null) continue;
            imgSprite[i].Sprite = sprite;
            imgSprite[i].SetNativeSize();
        }
    }
}
