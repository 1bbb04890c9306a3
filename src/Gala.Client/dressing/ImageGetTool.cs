using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The skin of the dressing room and its shared widgets. The static state says which skin is in force (the
/// party type the player dresses for, the search panel, a few shared sprites); as a component of the room's
/// interface it reskins the images marked "ChangeUI" from "ChineseUI.csv" when the party is "chinese".
/// </summary>
public partial class ImageGetTool : Behaviour
{
    public const string Chinese = "chinese";
    public const string SearouPanel = "Prefab/Party/SearouUIPanle", SearouChinesePanel = "Prefab/Party/SearouChineseUIPanle";
    public const string DefaultNatureSelected = "1_sousuo_4";

    static ImageGetTool() => ProcessState.Register(() =>
    {
        sprPathFreeSelect = sprPathFreeNoSelect = iconBack = natureOk = natureDefault = null;
        danceType = null;
        isChinese = false;
        iconSearou = SearouPanel;
        NatrueSelectOk = DefaultNatureSelected;
        DanceJumpArr = "";
    });

    private static string? danceType;
    private static string iconSearou = SearouPanel;
    private static Sprite? iconBack;

    /// <summary>The chosen-tab picture; none before a room has started.</summary>
    public static Sprite? sprPathFreeSelect;
    /// <summary>The free-tab picture; none before a room has started.</summary>
    public static Sprite? sprPathFreeNoSelect;
    /// <summary>The Chinese skin is in force; only leaving the room turns it off.</summary>
    public static bool isChinese;
    public static string NatrueSelectOk = DefaultNatureSelected;
    public static Sprite? natureOk, natureDefault;
    /// <summary>Where another screen means to return after dressing; kept here for it, never read here.</summary>
    public static string DanceJumpArr = "";

    /// <summary>The party type the player dresses for; "chinese" puts the Chinese skin in force.</summary>
    public static string? DanceType
    {
        get => danceType;
        set
        {
            danceType = value;
            if (value == Chinese)
            {
                iconSearou = SearouChinesePanel;
                isChinese = true;
            }
            else iconSearou = SearouPanel;
        }
    }

    public static string IconSeaeou => iconSearou;
    public static Sprite? IconBack => iconBack;

    public static void SetTabPictures(bool chinese)
    {
        sprPathFreeSelect = HttpInitCreat.LoadSprite(chinese ? "UI/FreeCloth/Chinese/5_tag_new_1" : "UI/Share/5_biaoqian_2");
        sprPathFreeNoSelect = HttpInitCreat.LoadSprite(chinese ? "UI/FreeCloth/Chinese/5_tag_new_2" : "UI/Share/5_biaoqian_1");
    }

    protected override void OnDestroy()
    {
        NatrueSelectOk = DefaultNatureSelected;
        natureOk = natureDefault = null;
        isChinese = false;
    }
}
