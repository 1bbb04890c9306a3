using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub with one reward pop-up over it, as a feature shows a reward: a coin purse, the moonlit gown, an
/// experience gain across two levels on its bar, or the level-up pop-up that a task's bar opens on the way.
/// </summary>
public static class RewardShow
{
    public const string Item = "DevRewardItem", Cloth = "DevRewardCloth", Exp = "DevRewardExp", LevelUp = "DevRewardLevelUp";
    public const int ShownCloth = 1000003;

    public static void Build(string kind)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        var user = Net.UserPlayer.Instance;
        (user.Level, user.Current_exp, user.PowerMax) = (4, 60, 120);
        GameMainView.Build();
        if (BackMainManage.Instance?.parentPlane is not { } parent) return;
        switch (kind)
        {
            case Item:
                Open(MateriaReward.TemplatePath, parent).AddComponent<MateriaReward>()
                    .SetMateriaShow("coin", "Coins", 500, MateriaReward.Currency, false, 0, 3);
                break;
            case Cloth:
                Open(TaskClothRewardLayout.Template, parent).GetComponent<TaskClothReward>()?
                    .Cloth_Loots(ShownCloth.ToString(System.Globalization.CultureInfo.InvariantCulture), 1, false, true, "", false, 0, null, null);
                break;
            case Exp:
                Open(ExpReward.Template, parent).AddComponent<ExpReward>()
                    .SetExpShow(90, GameExp.GetUpAGameExp(6), 6, 800, "", false, 0);
                break;
            case LevelUp:
                var bar = Open(ExpBarLayout.Template, parent).GetComponent<ExpBar>();
                bar?.Add_Exp_Bar(40, GameExp.GetUpAGameExp(5), 5);
                bar?.Add_Exp("200");
                break;
        }
    }

    private static SceneObject Open(string template, Transform parent) => Resources.Load<Template>(template)!.Instantiate(parent);
}
