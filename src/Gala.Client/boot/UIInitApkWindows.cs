/*
 * Builds the update prompt on start, then waits: nothing is downloaded until the player confirms.
 * Confirming creates a UIDownAPK from the static address and digest, so both must be set before
 * that tap. From then on Update polls its snapshot every frame and turns the reported state into
 * progress, installation or an outcome screen. The window keeps its own phase in downState beside
 * the worker's state, and the two are separate values.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The package update window: asks, shows the progress of the worker thread, hands the package to the host
/// and shows the outcome, which the player leaves only by ending the game.
/// </summary>
public class UIInitApkWindows : Behaviour
{
    /// <summary>
    /// The callback blanks both fields together, since static values outlast any single window.
    /// </summary>
    static UIInitApkWindows() => ProcessState.Register(() => (urlApk, md5Apk) = ("", ""));

    /// <summary>The package's address, set by the first scene before it adds the window.</summary>
    public static string urlApk = "";
    /// <summary>The digest the server announced for the package; the package is handed on only when it matches.</summary>
    public static string md5Apk = "";

    /// <summary>
    /// Only X and Y are used, because anchored positions are two-dimensional.
    /// </summary>
    public static readonly Vector3 TitleAt = new(-100, 120, 0);
    public static readonly Vector3 LoneButtonAt = new(0, -134, 0);

    public Text? TitleName, UpdataCxt, BtnYesCxt, BtnNoCxt;
    public Button? BtnYes, BtnNo;
    public SceneObject? game;
    public Scrollbar? speed;
    /// <summary>
    /// Zero until the player confirms, 1 while progress is shown, 6 once the package is handed to
    /// installation.
    /// </summary>
    public int downState;
    public UIDownAPK? downApk;
    /// <summary>
    /// Latched when the worker reports DOWN_MENSIZE; it stops the progress text and keeps that
    /// outcome from being built again.
    /// </summary>
    public bool isFailSzie;

    private static string TextOf(int id) => Language.Instance.Get(id.ToString(CultureInfo.InvariantCulture));

    protected override void Start() => PackageUpdata();

    private void PackageUpdata()
    {
        // Without a live prompt the method ends here: no button is wired, downApk stays null and
        // Update does nothing.
        game = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, SceneObject.Transform, Vector3.Zero, 1);
        if (!game.IsAlive()) return;
        speed = RefreshPromptLayout.Bar.GetOrNull(game);
        TitleName = RefreshPromptLayout.Title.GetOrNull(game);
        UpdataCxt = RefreshPromptLayout.Body.GetOrNull(game);
        BtnYes = RefreshPromptLayout.Continue.GetOrNull(game);
        BtnNo = RefreshPromptLayout.Abandon.GetOrNull(game);
        BtnYesCxt = BtnYes?.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault();
        BtnNoCxt = BtnNo?.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault();
        if (TitleName is not null) TitleName.Transform.AnchoredPosition = new Vector2(TitleAt.X, TitleAt.Y);
        foreach (var hidden in new[] { RefreshPromptLayout.Cost, RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price })
            hidden.FindOrNull(game)?.SetActive(false);
        Show(TitleName, 21281);
        if (UpdataCxt is not null) UpdataCxt.FontSize = 35;
        Show(UpdataCxt, 21282);
        Show(BtnYesCxt, 21283);
        Show(BtnNoCxt, 20028);
        string memory;
        // A failed query must not block the update, so it is logged and "-1" is passed on as the
        // free storage.
        try { memory = AppBridge.GetMemoryInfo(); }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Warning("free storage not asked: " + e.Message); memory = "-1"; }
        // The lambda keeps the storage figure read while the prompt was built; it is not asked
        // again at the tap.
        BtnYes?.OnClick.AddListener(() => Confirm(memory));
        BtnNo?.OnClick.AddListener(SdkManage.SdkBridgeSame.GameExit);
    }

    private static void Show(Text? text, int id)
    {
        if (text is not null) text.Content = TextOf(id);
    }

    private void Confirm(string memory)
    {
        speed?.SceneObject.SetActive(true);
        downState = 1;
        downApk = new UIDownAPK(memory, urlApk, md5Apk);
        Show(TitleName, 21284);
        if (UpdataCxt is not null) UpdataCxt.Content = UIDownAPK.SizeConvert(downApk.Snapshot().total);
        // Dropping the listener as well as hiding the button keeps a second tap from creating
        // another UIDownAPK. The other button keeps its exit action and moves to the lone
        // position.
        BtnYes?.OnClick.RemoveAllListeners();
        BtnYes?.SceneObject.SetActive(false);
        if (BtnNo is not null) BtnNo.Transform.AnchoredPosition = new Vector2(LoneButtonAt.X, LoneButtonAt.Y);
    }

    protected override void Update()
    {
        if (downApk is null) return;
        // One call supplies all four values, so the text, the bar and the state handled in this
        // frame belong together.
        var (state, total, fraction, ofTotal) = downApk.Snapshot();
        if (downState == 1 && !isFailSzie)
        {
            if (UpdataCxt is not null) UpdataCxt.Content = UIDownAPK.SizeConvert(total) + ofTotal;
            if (speed is not null) speed.Size = fraction;
        }
        // Runs after the progress text is written, so an outcome reached in this frame replaces
        // that text.
        switch (state)
        {
            case UIDownAPK.DOWN_Save: PackInstall(); break;
            case UIDownAPK.DOWN_INSFAIL:
                // Stored before the outcome is shown; a null version is saved as an empty string.
                Settings.SetString(HttpServerIp.GameVersionKey, InstallApk.InstallVersionID() ?? "");
                PackInstallFail(21277, 21278);
                break;
            case UIDownAPK.DOWN_INSTALL:
                Settings.SetString(HttpServerIp.GameVersionKey, InstallApk.InstallVersionID() ?? "");
                PackInstallFail(21279, 21280);
                break;
            // The worker's state is not changed here, so the flag in the guard is what limits this
            // case to one run.
            case UIDownAPK.DOWN_MENSIZE when !isFailSzie:
                isFailSzie = true;
                Show(TitleName, 21287);
                if (UpdataCxt is not null) UpdataCxt.Content = Language.Fill(TextOf(21288), UIDownAPK.SizeConvert(total));
                LoneConfirm();
                break;
        }
    }

    private void PackInstall()
    {
        speed?.SceneObject.SetActive(false);
        // Leaving 1 stops Update from writing progress over the installation text.
        downState = 6;
        Show(TitleName, 21285);
        Show(UpdataCxt, 21286);
        BtnYes?.SceneObject.SetActive(false);
        BtnNo?.SceneObject.SetActive(false);
        // Update is the only caller and has already returned on a null downApk.
        downApk!.InstallAPK(null, false);
    }

    /// <summary>Shows an outcome once: the state goes to 6 so the next frame leaves it standing.</summary>
    public void PackInstallFail(int title, int cxt)
    {
        downApk?.SetState(UIDownAPK.DOWN_INSTALL_CURR);
        Show(TitleName, title);
        Show(UpdataCxt, cxt);
        LoneConfirm();
    }

    /// <summary>
    /// Turns the confirm button into an exit button. Earlier listeners are cleared first, so one
    /// tap makes one exit call.
    /// </summary>
    private void LoneConfirm()
    {
        Show(BtnYesCxt, 20008);
        if (BtnYes is null) return;
        BtnYes.Transform.AnchoredPosition = new Vector2(LoneButtonAt.X, LoneButtonAt.Y);
        BtnYes.SceneObject.SetActive(true);
        BtnYes.OnClick.RemoveAllListeners();
        BtnYes.OnClick.AddListener(SdkManage.SdkBridgeSame.GameExit);
    }
}
