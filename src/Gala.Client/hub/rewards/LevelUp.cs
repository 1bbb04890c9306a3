using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The level-up pop-up: the level reached and the stamina maximum before and after its rise by one. It only
/// fills its texts; whoever opens it raises the maximum and binds its close button.
/// </summary>
public class LevelUp : Behaviour
{
    public const string Template = LevelUpLayout.Template;
    public const string TitleBefore = "21334", TitleAfter = "21335";

    public Text[] updata_data = [];
    public Button? exit_level;

    protected override void Awake()
    {
        updata_data = GetComponentsInChildren<Text>(includeInactive: true);
        if (SceneObject.GetComponent<GraphicRaycaster>() is null) SceneObject.AddComponent<GraphicRaycaster>();
        exit_level ??= LevelUpLayout.Close.GetOrNull(SceneObject);
    }

    /// <param name="value">The level reached.</param>
    /// <param name="power">The stamina maximum before the rise.</param>
    public void Set_Level_Power(int value, int power)
    {
        if (updata_data.Length < 5) return;
        var language = Language.Instance;
        updata_data[0].Content = language.Get(TitleBefore) + Decimal(value) + language.Get(TitleAfter);
        updata_data[1].Content = Decimal(power);
        updata_data[2].Content = Decimal(power + 1);
        updata_data[3].Content = Decimal(value - 1) + "%";
        updata_data[4].Content = Decimal(value) + "%";
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
