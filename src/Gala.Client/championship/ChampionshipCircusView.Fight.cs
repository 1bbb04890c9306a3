using System.Globalization;
using System.Numerics;
using Gala.Client.Business;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship;

// The start of a fight: the target is recorded and the dress-change screen opens in its fight mode.
public partial class ChampionshipCircusView
{
    public const string DressChangeTemplate = KaufhausCustomMadeClothLayout.Template;

    /// <summary>
    /// Starts a fight: against a challenger's player id, or, with a defence record's id, a strike back at its
    /// attacker, whose outfit is then asked for.
    /// </summary>
    public void ChangeUid(SceneObject? hide, string? recordId, long playerId)
    {
        target_id = recordId ?? "";
        is_defender = 1;
        if (string.IsNullOrEmpty(recordId))
        {
            target_id = playerId.ToString(CultureInfo.InvariantCulture);
            is_defender = 0;
        }
        hide?.SetActive(false);
        if (mainMenuChange is null)
            mainMenuChange = HttpInitCreat.InitHttpInitCreat(DressChangeTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 1)!;
        mainMenuChange.GetComponent<GeneralClamp>()?.GeneralClampDataSet(EnumGeneralName.ChampionShipCloth);
        mainMenuChange.SetActive(true);
        eChampionshipType = EChampionshipType.Change;
        if (!string.IsNullOrEmpty(recordId)) SendGetChallengerInfo(playerId.ToString(CultureInfo.InvariantCulture));
    }
}
