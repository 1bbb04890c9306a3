using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The star (favourite) mark of a cell, and the taps a shown cell answers.
public partial class IconView
{
    /// <summary>The star pictures: shown when starred, shown when not, and the mark inside the star button.</summary>
    public Transform? starShow, starClose, starBtnTag;

    /// <summary>Flips the star of the cell's icon (and of its cloth) and shows it.</summary>
    public void SetStarState()
    {
        if (starBtn is null) return;
        if (starShow is null && ClothIconLayout.StarButton.RootOrNull(starBtn.SceneObject) is { } cell)
        {
            starClose = ClothIconLayout.StarClose.FindOrNull(cell)?.Transform;
            starShow = ClothIconLayout.StarShow.FindOrNull(cell)?.Transform;
            starBtnTag = ClothIconLayout.StarTag.FindOrNull(cell)?.Transform;
        }
        bool starred = false;
        if (icon is not null)
        {
            icon.IsStar = !icon.IsStar;
            starred = icon.IsStar;
        }
        starShow?.SceneObject.SetActive(starred);
        starClose?.SceneObject.SetActive(!starred);
        starBtnTag?.SceneObject.SetActive(starred);
    }

    /// <summary>
    /// Hides the star button and shows the icon's star without changing it. Body types and chapter outfits
    /// carry no star: a cell showing one hides the star pictures a cloth before it left there.
    /// </summary>
    public void SetStarShow(IconModle value)
    {
        SetStarBtnShow(false);
        bool carriesStar = value.kindId is not (ClothIdiosomaMgr.BodyKind or SuitModleMgr.ChapterKind);
        starBtn?.SceneObject.Parent?.SetActive(carriesStar);
        icon = value;
        value.IsStar = !value.IsStar;
        SetStarState();
    }

    private void BindTaps()
    {
        mask?.OnClick.AddListener(NotHaveIdiosomaIntroduce);
        starBtn?.OnClick.AddListener(SetStarState);
    }

    private void UnbindTaps()
    {
        mask?.OnClick.RemoveListener(NotHaveIdiosomaIntroduce);
        starBtn?.OnClick.RemoveListener(SetStarState);
    }
}
