/*
 * Fills in the mode-dependent parts of a workshop list cell and moves the guide's lesson cloth to
 * the front of the shown list. updateChildrenCallbackItem drives both: it calls GuideFirst before
 * it reads lisUse at its index, and ShowByMode once the cell's text and icon are set. The branches
 * follow eCreat, which Awake takes from CreatLogic. Marks are looked up by the cell's position in
 * _cells, so that array must keep the order of the layout's rows.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Workshop;

// What a cell shows besides the cloth itself, by mode; and the guide's lessons, which want their cloth first.
public sealed partial class CreatClothPart
{
    public const string OwnedText = "20151", BlueprintOwnedText = "60248";
    public const string BlueprintBadge = "UI/UIPartyMain/Shop/1_shejitu_2";
    public const string RecolourLesson = "2020398";
    public const int RecolourLessonCloth = 1001237, BlueprintLessonCloth = 1000777;
    public static readonly System.Numerics.Vector3 BadgePlace = new(130, 15, 0);

    private void ShowByMode(IconView cell, IconModle icon)
    {
        string owned = Language.Instance.Get(OwnedText);
        switch (eCreat)
        {
            case eCreatType.CreatRecover:
                // One piece is not a spare, so three owned show as 2; the clamp keeps none owned
                // from showing as -1.
                cell.SetNum(Math.Max(0, icon.Num - 1), owned);
                break;
            case eCreatType.CreatColor or eCreatType.CreatPart:
                cell.SetNum(icon.Num, owned);
                Mark(GameEnchantLayout.CellMake, cell)?.SetActive(!icon.isall);
                break;
            case eCreatType.CreatBlue:
                try
                {
                    // Num 1 and Num 5 both pass -1, zero or less passes -2; the make mark below
                    // comes on only in the second case.
                    cell.SetNum(icon.Num > 0 ? -1 : -2, Language.Instance.Get(BlueprintOwnedText));
                    if (Mark(GameEnchantLayout.CellBadge, cell)?.GetComponent<Image>() is { } picture)
                    {
                        picture.Sprite = HttpInitCreat.LoadSprite(BlueprintBadge);
                        picture.SetNativeSize();
                        picture.Transform.LocalPosition = BadgePlace;
                        picture.SceneObject.SetActive(true);
                    }
                    Mark(GameEnchantLayout.CellMake, cell)?.SetActive(icon.Num <= 0);
                }
                catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
                {
                    // What was set before the exception stays, and the callback still goes on to
                    // attach the cell's buttons.
                    Log.Warning($"the blueprint cell of {icon.id} is left as far as it got: {e.Message}");
                }
                break;
            case eCreatType.CreatEft:
                HaveClotheCreat(cell, icon);
                ShowToggle(cell, icon.isEnchantSelect);
                break;
        }
    }

    // The guide's lessons put their cloth first while they run.
    private void GuideFirst()
    {
        if (lisUse is null) return;
        // A task missing from the list moves nothing, and neither does a status other than 0. The
        // blueprint branch consults no task.
        if (eCreat == eCreatType.CreatColor && TaskListSave.tasklistDic.TryGetValue(RecolourLesson, out int status) && status == 0)
            MoveFirst(RecolourLessonCloth);
        else if (eCreat == eCreatType.CreatBlue)
            MoveFirst(BlueprintLessonCloth);
    }

    /// <summary>
    /// Without a search lisUse is the very list the panel passed in, so the move reorders that list
    /// too.
    /// </summary>
    private void MoveFirst(int clothId)
    {
        int at = lisUse!.FindIndex(i => i.id == clothId);
        // Covers a missing cloth (-1) and one already in front (0), so repeating the call for each
        // cell changes nothing more. With [A, B, L], index 2 gives [L, A, B].
        if (at <= 0) return;
        var icon = lisUse[at];
        lisUse.RemoveAt(at);
        lisUse.Insert(0, icon);
    }

    // The cell's marks by their names in the workshop's layout, at the cell's row of the list.
    private SceneObject? Mark(ChildPath path, IconView cell)
    {
        int row = Array.IndexOf(_cells, cell);
        // A cell that is not in _cells gives row -1 and therefore no mark.
        return row >= 0 && GameEnchantLayout.ClothList.RootOrNull(SceneObject) is { } root ? path.FindOrNull(root, row) : null;
    }

    private SceneObject? BatchToggle(IconView cell) => Mark(GameEnchantLayout.CellBatch, cell);

    private void ShowToggle(IconView cell, bool on) => Mark(GameEnchantLayout.CellBatchMark, cell)?.SetActive(on);
}
