using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Vip;
using Gala.Engine;

namespace Gala.Client.Hub;

// The level's clothes tried on a show doll beside the window. Unlike the VIP screen's, the doll and its wait
// indicator go when the show closes, and the next show makes them anew.
public partial class PrestigeInit
{
    private SceneObject? waitRoot;

    public void ShowSuit(List<ClothModle> suitID)
    {
        if (suitID.Count == 0) return;
        if (!dancePvp.IsAlive() && !MakeDoll()) return;
        if (waitRoot.IsAlive()) waitRoot!.SetActive(true);
        dancePvp!.Transform.AnchoredPosition = VIPManage.Parked;
        dancePvp.EnemyCloth(suitID, null, 1, VIPManage.ShowScene, ClothEnd);
    }

    private bool MakeDoll()
    {
        if (Resources.Load<Template>(VIPManage.DollTemplate) is not { } doll) return false;
        // Without its wait indicator the doll still shows, only at once.
        if (Resources.Load<Template>(VIPManage.WaitTemplate) is { } wait)
        {
            waitRoot = wait.Instantiate(Host);
            loadWaitAnim = waitRoot.GetComponentInChildren<LoadWaitAnim>(true);
        }
        var body = doll.Instantiate(Host);
        body.Transform.AnchoredPosition = VIPManage.Parked;
        // The doll takes touches and the back key, so nothing under it is pressed while it shows.
        body.AddComponent<Button>();
        body.AddComponent<AndroidBackButton>();
        dancePvp = body.AddComponent<DancePvp>();
        if (DancePvpLayout.Placeholder.FindOrNull(body) is { } placeholder)
        {
            var close = placeholder.GetComponent<Button>() ?? placeholder.AddComponent<Button>();
            close.OnClick.AddListener(ExitSetBtn);
        }
        return true;
    }

    public void ClothEnd() => VIPManage.StandDoll(dancePvp, loadWaitAnim, SceneObject);

    public void ExitSetBtn()
    {
        if (waitRoot.IsAlive()) Destroy(waitRoot!);
        if (dancePvp.IsAlive()) Destroy(dancePvp!.SceneObject);
        (waitRoot, loadWaitAnim, dancePvp) = (null, null, null);
    }
}
