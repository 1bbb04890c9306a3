using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// One body type of the shown suit as a small card: the body's name, whether she owns it and whether it is
/// the suit's chosen body. A tap opens the card's detailed twin.
/// </summary>
public class BodySimple : Behaviour
{
    public Button? btnShowDetailedInfo;
    public SceneObject? ImgWear;
    public SceneObject? ImgNotOwned;
    public Text? TextClothName;

    public int ID;
    public bool IsOwned;
    public ClothModle? body;
    /// <summary>-1 while the card is free.</summary>
    public int suitId = -1;

    protected override void Awake() => OnCreate();

    protected override void OnDestroy() => OnRemove();

    public virtual void OnCreate()
    {
        btnShowDetailedInfo ??= SceneObject.GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        btnShowDetailedInfo.OnClick.AddListener(OnClickShowDetailedInfo);
    }

    public virtual void OnRemove() => btnShowDetailedInfo?.OnClick.RemoveAllListeners();

    public virtual void GetData(bool isOwned, bool isWear, ClothModle body, int suitId)
    {
        this.body = body;
        IsOwned = isOwned;
        this.suitId = suitId;
        if (ImgNotOwned is not null && ImgNotOwned.ActiveSelf == isOwned) ImgNotOwned.SetActive(!isOwned);
        SetWearImg(isWear);
        if (TextClothName is not null) TextClothName.Content = body.cCDname ?? "";
    }

    public virtual void OnClickShowDetailedInfo()
    {
        if (ID != -1) SuitBodyEvent.showDetailedInfo?.Invoke(ID, true);
    }

    public virtual void SetWearImg(bool isWear)
    {
        if (ImgWear is not null && ImgWear.ActiveSelf != isWear) ImgWear.SetActive(isWear);
    }

    public virtual void InitData()
    {
        suitId = -1;
        body = null;
        if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }
}
