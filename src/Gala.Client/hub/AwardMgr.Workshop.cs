using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

// The material reward kind the workshop's purchase credits through. The registry's own material kind answers
// when it has one; until then a stand-in credits the holding and shows the item pop-up the same way.
public static partial class AwardMgr
{
    /// <summary>The material reward kind: the registry's when it has one, else the stand-in.</summary>
    public static IAwardType MaterialKind() => Get(Material) ?? StandInMaterial.Instance;

    private sealed class StandInMaterial : IAwardType
    {
        public static readonly StandInMaterial Instance = new();

        public void AwardShow(int mGoodId, Transform mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
        {
            if (MateriaStream.Instance.GetMateria(mGoodId) is not { } materia) return;
            materia.HoldNum += num;
            UserPlayer.Instance.AddMateria(mGoodId);
            var popUp = HttpInitCreat.InitHttpInitCreat(MateriaReward.TemplatePath, mParent, System.Numerics.Vector3.Zero, 0);
            if (popUp is null) return;
            var reward = popUp.AddComponent<MateriaReward>();
            reward.SetMateriaShow(materia.Icon.ToString(CultureInfo.InvariantCulture), materia.MateriaName, num, "AwardMateriaEnd", isJump, isLotteryType, 1);
        }
    }
}
