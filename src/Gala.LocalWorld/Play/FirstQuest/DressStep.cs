using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// In the ball's dressing room: of what she owns, a piece that carries the ball's theme, found through the
/// wardrobe's first menu level and put on from its grid. A ball that asks no theme is entered as she stands.
/// </summary>
public sealed class DressStep(QuestPlan plan) : RoadStep
{
    private IconModle? _piece;
    private string _waiting = "the dressing room";

    public override string Name => "dress for the ball";
    public override string Waiting => _waiting;

    /// <summary>The piece she chose, once chosen.</summary>
    public int? Chosen => _piece?.id;

    public override bool Act(Road road)
    {
        if (!Screen.In(ScenceName.SNParty) || Screen.DismissPopUp(road)) return false;
        if (PartManage.Instance is not { director: true } || PartModleData.Instance is not { } worn) return false;
        var room = SceneObject.Find(ScenceName.SNParty)!;
        if (plan.Theme.Length == 0) return true;
        _piece ??= Choose();
        if (_piece is null)
        {
            _waiting = $"an owned piece carrying '{plan.Theme}' that the wardrobe's first menu lists";
            return false;
        }
        if (worn.ContainsValue(_piece.id)) return true;
        var grid = GameClothLayout.Grid.Get(room);
        int position = MenuPosition(_piece.kindId);
        _waiting = $"{_piece.clothName} ({_piece.id}) in the wardrobe";
        if (!GameClothLayout.Grid.Find(room).ActiveInHierarchy || grid.dataHavList.Count == 0 || grid.dataHavList[0].kindId != _piece.kindId)
        {
            // Back to the first level first when another grid or menu is open.
            var menus = GameClothLayout.Menus.Get(room);
            if (menus.GetMenuLevel() != MenuManage.RootLevel)
            {
                if (Hands.CanTap(GameClothLayout.MenuBack.GetOrNull(room))) road.Tap(GameClothLayout.MenuBack.Get(room));
                return false;
            }
            if (Hands.CanTap(GameClothLayout.MenuButton.GetOrNull(room, position))) road.Tap(GameClothLayout.MenuButton.Get(room, position));
            return false;
        }
        for (int i = 0; i < GameClothLayout.WardrobeCells; i++)
        {
            if (GameClothLayout.Cell.GetOrNull(room, i) is not { } cell || cell.id != _piece.id || !cell.SceneObject.ActiveInHierarchy) continue;
            if (Hands.CanTap(GameClothLayout.CellFrame.GetOrNull(room, i))) road.Tap(GameClothLayout.CellFrame.Get(room, i));
            return false;
        }
        return false;
    }

    private IconModle? Choose()
    {
        string theme = plan.Theme;
        return IconModleMgr.Intante.dataDic.Values
            .Where(i => i.listTitle?.Contains(theme) == true && MenuPosition(i.kindId) > 0)
            .OrderBy(i => MenuPosition(i.kindId)).ThenBy(i => i.id)
            .FirstOrDefault();
    }

    // The first level lists a part kind by the menu id that is its kind; the body types (position 0) are no piece.
    private static int MenuPosition(int kind) => Array.IndexOf(MenuLevel1.menuIds, kind);
}
