using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The opened card of a body type: a click on it tries the suit on that body, a long press shows the body's
/// information, and its change button makes the body the suit's chosen one.
/// </summary>
public class BodyDetailed : BodySimple
{
    public const string NotOwnedMessage = "未拥有当前套装对应的素体";
    public const string TryAction = "TryToWearOnSuitBody", InfoAction = "ShowBodyClothDetailedInfo";

    public Button? BtnChangeOn;
    public LongPressed? opeartion;
    public bool isTryToWear;

    public override void OnCreate()
    {
        base.OnCreate();
        isTryToWear = false;
        BtnChangeOn?.OnClick.AddListener(OnClickChangeOn);
        if (opeartion is not null) opeartion.ActionName = [TryAction, InfoAction];
    }

    public override void OnRemove()
    {
        base.OnRemove();
        BtnChangeOn?.OnClick.RemoveAllListeners();
    }

    public override void OnClickShowDetailedInfo()
    {
        if (ID != -1) SuitBodyEvent.showDetailedInfo?.Invoke(ID, false);
    }

    public override void InitData()
    {
        base.InitData();
        isTryToWear = false;
    }

    /// <summary>Tries the suit on this body, or, tried already, goes back to the suit's own pieces.</summary>
    public void TryToWearOnSuitBody()
    {
        if (isTryToWear)
        {
            SuitBodyEvent.changeIdiosomaClothes?.Invoke(-1, -1);
            SuitBodyEvent.getTryWearID?.Invoke(0);
            isTryToWear = false;
            return;
        }
        SuitBodyEvent.changeIdiosomaClothes?.Invoke(suitId, body?.cCDid ?? -1);
        SuitBodyEvent.getTryWearID?.Invoke(ID);
        isTryToWear = true;
    }

    public void ShowBodyClothDetailedInfo()
    {
        if (body is not null) SuitBodyEvent.showBodyClothModelInfo?.Invoke(body);
    }

    public void OnClickChangeOn()
    {
        if (body is null) return;
        if (!IsOwned)
        {
            SuitBodyEvent.showInformation?.Invoke(NotOwnedMessage);
            return;
        }
        SuitBodyEvent.showInformationToSure?.Invoke(body.cCDname ?? "", ID, body.cCDid, suitId);
        ClothBodyMgr.Instance.bodyId = body.cCDid;
    }

    /// <summary>The confirmed choice: marked here, and drawn unless it is already on the doll as the tried body.</summary>
    public void SureToChangeOn()
    {
        SetWearImg(true);
        SuitBodyEvent.getCurClothIdOn?.Invoke(ID);
        if (!isTryToWear) SuitBodyEvent.changeIdiosomaClothes?.Invoke(suitId, body?.cCDid ?? -1);
        else isTryToWear = false;
    }
}
