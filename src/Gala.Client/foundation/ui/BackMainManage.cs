namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The main scene's background: the parent of hub panels, and the keeper of the shared player bar, which
/// moves onto a blurring panel and back. One per scene; panels parked on the persistent root come back here.
/// </summary>
public class BackMainManage : Behaviour
{
    static BackMainManage() => ProcessState.Register(() => instance = null);

    public static BackMainManage? instance;

    public Transform? parentPlane;
    public SceneObject? foreEffect;
    public Transform? playerInfomation;
    public Transform? npcChangePanel;

    // Where the player bar stands in the scene as built: it goes back there, under its own canvas, after a panel
    // borrowed it, also when that is not this object itself.
    private Transform? barHome;

    /// <summary>The current scene's manager; none outside the main scene.</summary>
    public static BackMainManage? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake()
    {
        if (Instance is { } current && current != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        if (playerInfomation.IsAlive()) barHome = playerInfomation!.Parent;
        if (GameObjectDont.GDInstance is { IsHaveDontDestroyPanel: true } root) root.InitPanelDontDestroyInMainScene();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetBlurTrue(Transform blur, Transform PartModleent) => blur.SetParent(PartModleent, true);

    public void SetBlurTrue(Transform PartModleent, bool isShop)
    {
        if (foreEffect.IsAlive()) foreEffect!.SetActive(false);
        if (!playerInfomation.IsAlive()) return;
        // A panel gives the bar back by naming this object, where the bar stood in the scene as built; here that
        // place is the bar's own canvas, and this object has none, so the bar would not be drawn at all.
        bool home = PartModleent == Transform && barHome.IsAlive();
        playerInfomation!.SetParent(home ? barHome! : PartModleent, true);
        if (!isShop) return;
        playerInfomation.AnchoredPosition = System.Numerics.Vector2.Zero;
        playerInfomation.SetAsFirstSibling();
    }

    public void SetNorBlur(Transform blur) => blur.SetParent(parentPlane, true);

    public void SetNorBlur()
    {
        if (foreEffect.IsAlive()) foreEffect!.SetActive(true);
        // A bar that has already gone with its panel is simply not brought back.
        if (!playerInfomation.IsAlive()) return;
        playerInfomation!.SetParent(barHome.IsAlive() ? barHome : Transform, true);
        playerInfomation.SetAsFirstSibling();
    }
}
