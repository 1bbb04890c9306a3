using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The weekly sales ranking. A least form: its way back, which shows the reception and destroys the ranking;
/// the ranking's rows come with the ranking.
/// </summary>
public class CustomsRankingListView : Behaviour
{
    protected override void Awake() => CustomsRankingListLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);

    public void Exit()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }
}
