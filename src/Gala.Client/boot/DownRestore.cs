using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// Repairs the shipped bundles in place: fetches the server's list, deletes downloaded copies the shipped copy
/// makes unnecessary, downloads again those whose downloaded copy is missing or differs, and leaves one button
/// that quits. It neither reads nor writes the kept list.
/// </summary>
public class DownRestore : UIBaseMono
{
    public const string ObjectName = "DownRestore";
    public static readonly Vector2 LoneButtonAt = new(0, -133);

    public SceneObject? exitGame;
    public Text? downSizeShow;
    private bool _started;
    private Routine? _routine;

    private static string TextOf(int id) => Language.Instance.Get(id.ToString(CultureInfo.InvariantCulture));

    public static DownRestore StartRestore() => new SceneObject(ObjectName).AddComponent<DownRestore>();

    public void StartDownRestore()
    {
        Scenes.KeepAcrossScenes(SceneObject);
        RestorePrompt();
        _routine = StartRoutine(IDownRestore());
    }

    private void RestorePrompt()
    {
        var parent = BackMainManage.Instance?.SceneObject.Transform.Parent;
        exitGame = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, parent, Vector3.Zero, 0);
        if (!exitGame.IsAlive()) return;
        UIDownWindows.OnTop(exitGame);
        RefreshPromptLayout.Cost.FindOrNull(exitGame)?.SetActive(false);
        downSizeShow = RefreshPromptLayout.Body.GetOrNull(exitGame);
        Show(TextOf(21272));
        RefreshPromptLayout.Row.FindOrNull(exitGame)?.SetActive(false);
    }

    private void Show(string text)
    {
        if (downSizeShow.IsAlive()) downSizeShow.Content = text;
    }

    private Button? Confirm => exitGame.IsAlive() ? RefreshPromptLayout.Continue.GetOrNull(exitGame) : null;
    private Button? ExitButton => exitGame.IsAlive() ? RefreshPromptLayout.Abandon.GetOrNull(exitGame) : null;

    private IEnumerator IDownRestore()
    {
        Log.Info("repair from " + DownLoad.BaseAddress());
        var request = WebRequest.Get(DownLoad.BaseAddress() + DownLoad.ListName).Send();
        yield return request;
        // Without the list nothing is known to be sound: saying "nothing to repair" would be a false all-clear.
        bool listed = request.Result == WebResult.Success;
        var set = listed ? GetRestore(request.Text) : new Dictionary<string, string>();
        Show(!listed ? TextOf(DownLoad.FailureTextId) : TextOf(set.Count > 0 ? 70056 : 70057));
        ShowRow();
        Bind(Confirm, set.Count > 0 ? () => _started = true : Close);
        Bind(ExitButton, Close);
        while (!_started) yield return Wait.FixedStep;

        if (ExitButton is { } exit) exit.Transform.AnchoredPosition = LoneButtonAt;
        Confirm?.SceneObject.SetActive(false);
        int saved = 0;
        Show(Language.Fill(TextOf(70058), "0/" + set.Count));
        foreach (var (path, md5) in set)
        {
            var bundle = WebRequest.Get(DownLoad.BaseAddress() + path).Send();
            yield return bundle;
            if (bundle.Result == WebResult.Success && SaveRestore(path, md5, bundle.Bytes)) saved++;
            Show(Language.Fill(TextOf(70058), saved + "/" + set.Count));
        }
        // The last count stands for a frame before the outcome replaces it.
        yield return Wait.NextFrame;
        int missing = set.Count - saved;
        Show(missing > 0 ? missing + TextOf(70059) : TextOf(70060));
        ExitButton?.SceneObject.SetActive(false);
        if (Confirm is { } quit)
        {
            quit.Transform.AnchoredPosition = LoneButtonAt;
            quit.SceneObject.SetActive(true);
            Bind(quit, () =>
            {
                SdkManage.SdkBridgeSame.GameExit();
                HostApplication.Current.Exit();
            });
        }
        Destroy(SceneObject);
    }

    private void ShowRow()
    {
        if (!exitGame.IsAlive()) return;
        RefreshPromptLayout.Row.FindOrNull(exitGame)?.SetActive(true);
        foreach (var hidden in new[] { RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price })
            hidden.FindOrNull(exitGame)?.SetActive(false);
        Confirm?.SceneObject.SetActive(true);
        ExitButton?.SceneObject.SetActive(true);
    }

    private static void Bind(Button? button, Action call)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(call);
    }

    private void Close()
    {
        HttpInitCreat.DestroyCreat(exitGame);
        StopRoutine(_routine);
        Destroy(SceneObject);
    }

    /// <summary>
    /// The bundles to download again, path to the server's digest: shipped bundles whose server digest is
    /// neither the shipped one nor that of the downloaded copy. A downloaded copy the shipped one makes
    /// unnecessary is deleted on the way.
    /// </summary>
    public static Dictionary<string, string> GetRestore(string? newVersion)
    {
        var shipped = DownVersion.ReadList(Resources.Load<TextAsset>(DownLoad.ShippedList)?.Text, shipped: true, fields: 2)
            .ToDictionary(e => e.pathName, e => e.md5, StringComparer.Ordinal);
        var set = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(newVersion)) return set;
        foreach (var server in DownVersion.ReadList(newVersion, shipped: true, fields: 2))
        {
            if (!shipped.TryGetValue(server.pathName, out var shippedMd5)) continue;
            string copy = ContentPath.Resolve(Folders.Persistent, server.pathName)!;
            bool isShipped = shippedMd5 == server.md5;
            if (isShipped && File.Exists(copy))
            {
                try
                {
                    File.Delete(copy);
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=#00ff00>{0}，删除成功</color>", server.pathName));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning(e.Message); }
            }
            bool present = server.md5 == MD5File(copy);
            if (!isShipped && !present) set[server.pathName] = server.md5;
        }
        return set;
    }

    /// <summary>The file's MD5 as 32 lower-case hexadecimal digits, or "1" when it cannot be read.</summary>
    public static string MD5File(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "1";
        }
    }

    /// <summary>Saves a repaired bundle only when it has the listed digest, through the update's checked save.</summary>
    public static bool SaveRestore(string path, string md5, byte[] bytes)
    {
        bool saved = DownLoad.SaveAssets(new DownVersion { pathName = path, md5 = md5 }, bytes);
        if (saved) Log.Info("保存" + path + "成功");
        return saved;
    }
}
