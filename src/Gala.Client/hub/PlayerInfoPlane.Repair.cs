using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// Repairing a broken installation: the downloaded bundles and their list deleted and downloaded again, or the
// restore downloader, as the game variable "Repair_Plan" says.
public partial class PlayerInfoPlane
{
    public const string RepairPlanVariable = "Repair_Plan", VersionList = "version.txt", RepairCover = "Material/1_beijing_1_RBG";
    public const string RepairText = "70053", NoAddressText = "70054", RepairedText = "70055";

    /// <summary>The downloaded bundle folders, spelled as the bundles were published, and then the local bundle list.</summary>
    public static readonly IReadOnlyList<string> cachePaths =
    [
        "AbundleBack", "AbundleCjson", "AbundleCloth", "AbundleConfig", "AbundleIcon", "AbundleNPC", "AbundlePic",
        "AbundleShop", "AbundleSuit", "AbundlUI", "AbundEffect", "AbundleUI", VersionList,
    ];

    public SceneObject? RepairObj;

    /// <summary>The repair plan: 0 deletes and downloads again, anything else runs the restore downloader.</summary>
    public int restore;

    /// <summary>The repair frame, two levels above the player window so that it outlives the window; one at a time.</summary>
    public void OnClickLoadRepairFrame(Transform parent)
    {
        if (RepairObj.IsAlive()) return;
        var host = parent.Parent?.Parent ?? parent.Parent ?? parent;
        if (Resources.Load<Template>(RepairFrameLayout.Template)?.Instantiate(host) is not { } frame) return;
        RepairObj = frame;
        RepairFrameLayout.Close.Get(frame).OnClick.AddListener(() => HttpInitCreat.DestroyCreat(frame));
        bool known = !string.IsNullOrEmpty(DownLoad.mDownPath);
        RepairFrameLayout.Message.Get(frame).Content = Language.Instance.Get(known ? RepairText : NoAddressText);
        if (known) RepairFrameLayout.Confirm.Get(frame).OnClick.AddListener(StartRepair);
    }

    private void StartRepair()
    {
        string plan = ZhLanguage.GetVariable(RepairPlanVariable);
        if (plan.Length > 0) restore = Foundation.Text.FontTool.tryParse(plan);
        if (restore == 0)
        {
            var record = new Boot.Version
            {
                client_version = "0.0.0",
                channel = Settings.GetString(HttpServerIp.GameModeKey, ""),
                paltform_id = SdkManage.SdkBridgeSame.GetPlatformId(),
                devjson = Boot.Version.DevJson(""),
                pkginfo = HttpClientLoginer.GetPackageInfo(),
            };
            string json = JsonRecords.ToJson(record);
            Log.Info("repair: " + json);
            _ = new HttpPublishClient(json, HttpTcpPort.Check_Version, GetAssetPathCallBack, 2);
            return;
        }
        DownRestore.StartRestore().StartDownRestore();
        HttpInitCreat.DestroyCreat(RepairObj);
    }

    /// <summary>The gateway's answer: the address to download from, and then the deletion; an error deletes nothing.</summary>
    public void GetAssetPathCallBack(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, RepairObj?.Parent?.Transform, "", 0, 0);
            return;
        }
        string url = ReplyText.Text(ReplyText.Parse(smg)?[HttpKeys.Key_data]?[HttpKeys.Key_downloadUrl]) ?? "";
        DownLoad.mDownPath = AndroidFolder(url);
        ClearCache();
    }

    /// <summary>The bundles' address under a download address, joined with exactly one '/'.</summary>
    public static string AndroidFolder(string url) => url.TrimEnd('/') + "/Android/";
}
