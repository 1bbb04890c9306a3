using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Social;

// The way back from a borrowed outfit to her own.
public partial class OnBorrowEnable
{
    /// <summary>Remembers what she wears before a borrowed outfit takes its place.</summary>
    public void KeepOwnOutfit() => ownOutfit = PartModleData.Instance?.cWDlist.ToList() ?? new();

    /// <summary>The borrowed doll goes, her own comes back in what she wore, and no lender is named for the ball.</summary>
    public void BackToOwnOutfit()
    {
        FriendBorrow.show?.SetActive(false);
        SaveFriendsInformation.frienduid = 0;
        SaveFriendsInformation.ClothModleDic.Clear();
        SceneObject.SetActive(false);
        if (Room() is { } room) GameClothLayout.BorrowList.Find(room).SetActive(true);
        if (PartManage.Instance is not { } heroine) return;
        heroine.SceneObject.SetActive(true);
        foreach (var icon in ownOutfit)
        {
            icon.clothWear = true;
            PartModleData.Instance?.AddWear(icon);
        }
        ownOutfit.Clear();
    }
}
