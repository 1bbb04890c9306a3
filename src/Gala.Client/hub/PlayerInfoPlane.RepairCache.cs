using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

// The repair's deletion, the download that follows it and the prompt that ends the game.
public partial class PlayerInfoPlane
{
    /// <summary>
    /// Deletes the downloaded bundles, their list and the stored version, covers the screen and downloads
    /// again. Only targets inside an absolute persistent folder are touched: without one nothing is deleted.
    /// </summary>
    public void ClearCache()
    {
        var targets = RepairTargets(Folders.Persistent);
        if (targets.Count == 0) Log.Warning("repair: no absolute persistent folder is set, so nothing is deleted");
        foreach (string folder in targets.Take(targets.Count - 1))
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (targets.Count > 0 && targets[^1] is var list && File.Exists(list))
        {
            try
            {
                File.Delete(list);
                Log.Info("delete file success:" + list + " " + File.Exists(list));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info("delete file fail:" + list);
            }
        }
        Settings.DeleteKey(HttpServerIp.GameVersionKey);
        Cover();
        VersionUpdata();
    }

    /// <summary>
    /// The full paths of <see cref="cachePaths"/> under a persistent folder, the list last; none unless the
    /// folder is a full path, and none at all should a name lead outside it.
    /// </summary>
    public static IReadOnlyList<string> RepairTargets(string? persistent)
    {
        if (string.IsNullOrEmpty(persistent) || !Path.IsPathFullyQualified(persistent)) return [];
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(persistent));
        var targets = cachePaths.Select(name => Path.GetFullPath(Path.Combine(root, name))).ToList();
        return targets.All(t => t.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) ? targets : [];
    }

    private void Cover()
    {
        var cover = new SceneObject(UIDownWindows.RepairBackName);
        cover.SetParent(RepairObj?.Parent, keepWorld: false);
        var image = cover.AddComponent<RawImage>();
        image.Texture = Resources.Load<Texture2D>(RepairCover);
        cover.Transform.Size = new System.Numerics.Vector2(1080, 1920);
        cover.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        cover.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The bundle download in repair mode, on the object that holds the frame.</summary>
    public void VersionUpdata()
    {
        var holder = RepairObj?.Parent ?? RepairObj;
        if (holder is null) return;
        var window = holder.AddComponent<UIDownWindows>();
        window.enevtDown += DownFinish;
        window.WaitDownStart(1);
    }

    /// <summary>Finished or failed alike: the player is asked to start again, and the button quits.</summary>
    public void DownFinish(eDown down)
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(PromptInfoViewLayout.Template, RepairObj?.Parent?.Transform, System.Numerics.Vector3.Zero, 1);
        if (prompt is null) return;
        // Over the repair frame, which stays open behind it.
        UIDownWindows.OnTop(prompt);
        PromptInfoViewLayout.Info.Get(prompt).Content = Language.Instance.Get(RepairedText);
        PromptInfoViewLayout.Button.Get(prompt).OnClick.AddListener(SdkManage.SdkBridgeSame.GameExit);
    }
}
