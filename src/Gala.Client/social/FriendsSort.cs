/*
 * Reorders the friend rows without moving any row object: the friend data is sorted, then each
 * existing row is redrawn with its new friend. Both public methods pass a key and their own button
 * to Sort, which also swaps the button pictures. The list's children are taken as request rows
 * first, friend rows after, so the request count is the offset between a child's index and a
 * friend's number.
 */
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Sorts the friend rows by level or by clothes collected, most first; the request rows stay on top.</summary>
public class FriendsSort : Behaviour
{
    public const string PressedSprite = "UI/Share/1_paixu_2", RestSprite = "UI/Share/1_paixu_1";

    public void SortByLevel() => Sort(f => f.level, pressed: FriendsLayout.SortLevel, FriendsLayout.SortCloth, FriendsLayout.SortAffection);

    public void SortByCloth() => Sort(f => f.cloth, pressed: FriendsLayout.SortCloth, FriendsLayout.SortLevel, FriendsLayout.SortAffection);

    private static void Sort(Func<UserFriends, int> key, ChildPath<Button> pressed, params ChildPath<Button>[] others)
    {
        if (FriendScreen.Root is not { } root) return;
        Picture(pressed.Get(root), PressedSprite);
        foreach (var other in others) Picture(other.Get(root), RestSprite);
        var content = FriendsLayout.List.Find(root);
        int requests = SaveFriendsInvent.newFriendNum;
        // With 7 children, 2 of them requests, and 5 friends stored, n is 5; the clamp keeps Take
        // and the loops within both the rows and the data.
        int n = Math.Clamp(content.ChildCount - requests, 0, SaveFriendsInformation.InformationList.Count);
        var sorted = SaveFriendsInformation.InformationList.Take(n).ToList();
        // A bubble sort that swaps only on strictly smaller, so equal values keep their order.
        for (int i = 0; i < n - 1; i++)
            for (int j = 0; j < n - 1 - i; j++)
                if (key(sorted[j]) < key(sorted[j + 1])) (sorted[j], sorted[j + 1]) = (sorted[j + 1], sorted[j]);
        SaveFriendsInformation.InformationList.Clear();
        SaveFriendsInformation.InformationList.AddRange(sorted);
        // The friend number passed on is p - requests, the same index the friend now has in
        // InformationList.
        for (int p = requests; p < content.ChildCount && p - requests < n; p++)
            FriendRows.DrawFriend(content.GetChild(p), sorted[p - requests], p - requests, withLevelText: false);
    }

    private static void Picture(Button button, string sprite)
    {
        if (button.Image is { } image && Resources.Load<Sprite>(sprite) is { } picture) image.Sprite = picture;
    }
}
