using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>
/// The two art sets of the VIP screens: VIP for levels up to 10, SVIP above, where a level is written less 10.
/// </summary>
public sealed record VipStyle(
    string Header, string SecondHeader, string LevelBadge, string Banner, string PageBadge, string LevelLabel, string Prefix,
    Vector3 DigitsPosition, Color TextColor, Color ShadowColor, int Offset)
{
    public const int LastVipLevel = 10;
    public const string Folder = "UI/VIP/";

    public static readonly VipStyle Vip = new(
        Folder + "1_vip_3", Folder + "1_vip_8", Folder + "1_vip_2", Folder + "1_vip_7", Folder + "1_vip_6", "30018", "20217",
        new Vector3(-8.1f, -41.1f, 0), Color.FromBytes(255, 255, 255, 255), Color.FromBytes(0, 0, 0, 128), 0);

    public static readonly VipStyle Svip = new(
        Folder + "1_svip_8_3", Folder + "1_svip_8_1", Folder + "1_svip_8_2", Folder + "1_svip_8_5", Folder + "1_svip_4", "101124", "101124",
        new Vector3(0, -15, 0), Color.FromBytes(65, 51, 49, 255), Color.FromBytes(255, 255, 255, 128), LastVipLevel);

    public static VipStyle Of(int level) => level > LastVipLevel ? Svip : Vip;

    public bool IsSvip => Offset != 0;

    /// <summary>The number a level is shown with in its style.</summary>
    public static int Shown(int level) => level - Of(level).Offset;
}
