using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Activity.Retro;

/// <summary>
/// The hub with the activity centre open and the recharge retro over it, as a player reaches them; the second
/// entry also opens the first box's reward panel. Development entries, so the screen can be looked at.
/// </summary>
public class RetroDevScene : Behaviour
{
    public const string Scene = "DevRetro", BoxScene = "DevRetroBox";

    public static IReadOnlyList<string> All => [Scene, BoxScene];

    public static void Build() => Make(false);

    public static void BuildBox() => Make(true);

    private static void Make(bool box)
    {
        GameMainView.Build();
        new SceneObject(box ? BoxScene : Scene).AddComponent<RetroDevScene>().openBox = box;
    }

    private bool openBox;
    private ActivityRetroView? retro;

    protected override void Update()
    {
        if (retro is not null)
        {
            if (!retro.IsAlive() || retro.AwardBoxList.Count == 0 || !retro.SuitDrawn) return;
            if (openBox) retro.OpenAwardPanel(0, retro._ActivityRetro[0].Bag);
            Destroy(SceneObject);
            return;
        }
        if (ActiveCenterDevSteps.Card(ActiveCenterShow.RetroType) is not (var centre, _, var figures)) return;
        retro = centre.OpenRetro(figures);
        if (retro is null) Destroy(SceneObject);
    }
}
