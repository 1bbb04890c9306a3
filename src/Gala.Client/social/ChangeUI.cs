using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The panel switches of the friends screen, one on the screen and one on each row's opening button: the add and
/// delete panels, the way back to the hub, and the player-information panel.
/// </summary>
public partial class ChangeUI : Behaviour
{
    public const string HubScene = "GameMain", SocketLoadTemplate = "Prefab/ScenePath/SocketLoad", TipsPath = "AlwaysHave/InitMgr/Tips",
        EffectObj = "EffectObj";
    public const int OverlayLayer = 14;

    /// <summary>The busy overlay this component made; null when none is up.</summary>
    public SceneObject? socketLoad;
    public SceneObject? suitshowbody, playerInformationPanel, mainFriendPanel, wholeFriendPanel;

    private SceneObject? Root => FriendScreen.Root;

    protected override void Awake()
    {
        if (Root is not { } root) return;
        suitshowbody = FriendsLayout.Doll.Find(root);
        playerInformationPanel = FriendsLayout.Information.Find(root);
        mainFriendPanel = FriendsLayout.MainPanel.Find(root);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(Main.SuitSpace.SuitShow.WaitForSuit, WaitForSuit);

    public void OpenWholeFriendPanel()
    {
        wholeFriendPanel?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void OpenAddFriendsPanel()
    {
        if (Root is not { } root) return;
        FriendsLayout.AddPanel.Find(root).SetActive(true);
        FriendsLayout.NoFriendText.Find(root).SetActive(false);
        FriendsLayout.NoFriendTip.Get(root).Color = new Color(1, 1, 1, 0);
    }

    public void CloseAddFriendsPanel()
    {
        if (Root is not { } root) return;
        FriendsLayout.AddPanel.Find(root).SetActive(false);
        FriendsLayout.SuccessTip.Find(root).SetActive(false);
        FriendsLayout.NoFriendText.Find(root).SetActive(true);
        FriendsLayout.NoFriendTip.Get(root).Color = new Color(1, 1, 1, 1);
    }

    public void OpenDeleteFriendsPanel()
    {
        if (Root is { } root) FriendsLayout.DeletePanel.Find(root).SetActive(true);
    }

    public void CloseDeleteFriendsPanel()
    {
        if (Root is { } root) FriendsLayout.DeletePanel.Find(root).SetActive(false);
    }

    public void OpenSendGiftPanel() { }

    /// <summary>Back to the hub, directly, without the loading scene.</summary>
    public void CloseFriendPanel() => GameStartLogic.Instance.loadCurrendScene(HubScene);
}
