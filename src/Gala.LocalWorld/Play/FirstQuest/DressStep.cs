using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// In the ball's dressing room: of what she owns, a piece that carries the ball's theme, found through the
/// wardrobe's first menu level and put on from its grid, and more pieces where a first ball asks a fuller outfit. A
/// ball that asks neither is entered as she stands.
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
        if (SceneGuideHands.Follow(road, out _waiting)) return false;
        var room = SceneObject.Find(ScenceName.SNParty)!;
        // The prompt of a first ball that asks for a fuller outfit: she reads it and puts on more.
        if (Screen.Shown(FullerOutfitPrompt) is { } prompt && prompt.GetComponentInChildren<Button>() is { } ok)
        {
            _waiting = "the fuller-outfit prompt's button";
            if (Hands.CanTap(ok)) road.Tap(ok);
            return false;
        }
        if (plan.Theme.Length == 0 && !NeedsMore(worn)) return true;
        _piece ??= plan.Theme.Length > 0 ? Choose() : Another(worn);
        if (_piece is null)
        {
            _waiting = $"an owned piece carrying '{plan.Theme}' that the wardrobe's first menu lists";
            return plan.Theme.Length == 0;
        }
        if (worn.ContainsValue(_piece.id))
        {
            // The first balls ask for some clothes more than a theme piece: one of another kind each time.
            if (!NeedsMore(worn) || Another(worn) is not { } more) return true;
            _piece = more;
            return false;
        }
        var grid = GameClothLayout.Grid.Get(room);
        int position = MenuPosition(_piece.kindId);
        _waiting = $"{_piece.clothName} ({_piece.id}) in the wardrobe";
        // A face's grid lists the faces and their moods together: the grid is hers once it lists the piece.
        if (!GameClothLayout.Grid.Find(room).ActiveInHierarchy || !grid.dataHavList.Any(d => d.id == _piece.id))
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

    private const string FullerOutfitPrompt = "Object_To_DanceNew(Clone)";

    // Counted as the room counts the outfit at the ball's door: the worn pieces that are clothes, a face's mood left out.
    private bool NeedsMore(PartModleData worn) =>
        PartManage.FirstBalls.Contains(plan.Ball?.Id ?? "")
        && worn.cWDlist.Count(i => ClothModleMgr.Instance.ClothIdToClothModleGet(i.id) is { cCDType: not PartManage.EmotionKind })
            < PartManage.FirstBallsClothes;

    /// <summary>
    /// An owned piece of a kind she wears nothing of yet, that the wardrobe's first menu lists: shoes first, as a player
    /// would, and never a face, whose menu lists the faces and their moods together.
    /// </summary>
    private static IconModle? Another(PartModleData worn) =>
        IconModleMgr.Intante.dataDic.Values
            .Where(i => i.Num > 0 && MenuPosition(i.kindId) > 0 && i.kindId != SuitShow.FaceKind && worn.TypeValue(i.kindId) is null)
            .OrderBy(i => i.kindId == (int)IllustrationsClothTypeEnum.UnitShoes ? 0 : 1).ThenBy(i => MenuPosition(i.kindId)).ThenBy(i => i.id)
            .FirstOrDefault();

    /// <summary>An owned piece carrying the theme, a clothing piece before a face as a player dressing for a ball would.</summary>
    private IconModle? Choose()
    {
        string theme = plan.Theme;
        return IconModleMgr.Intante.dataDic.Values
            .Where(i => i.listTitle?.Contains(theme) == true && MenuPosition(i.kindId) > 0)
            .OrderBy(i => i.kindId == SuitShow.FaceKind ? 1 : 0).ThenBy(i => MenuPosition(i.kindId)).ThenBy(i => i.id)
            .FirstOrDefault();
    }

    // The first level lists a part kind by the menu id that is its kind; the body types (position 0) are no piece.
    private static int MenuPosition(int kind) => Array.IndexOf(MenuLevel1.menuIds, kind);
}
