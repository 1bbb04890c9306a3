/*
 * Drives the pieces panel through the detail's own button and checks its cells, grid size,
 * selection callbacks and reuse. EditTables first trims the suit table so that piece counts are
 * known. OpenPieces then loads the player, opens a suit, binds ShowPieces to the detail and taps
 * the button, which creates the panel on first use. Later steps change the chosen suit or body and
 * call SetSuitIcon on that same panel, so the cell pool carries over within a test. Filling takes
 * several frames, so tests pump until Loaded before reading cells, except where they check the
 * state before or without a load.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The suit pieces panel over the suit detail, opened by the detail's pieces button as the suit list opens it,
/// over the sample suits with a few changed: "Winter Court" of 6 pieces, "Sea Breeze Promenade" of none and
/// "Midnight Masquerade" of 5 ("Moonlit Waltz" keeps 8, "Rose Garden Tea" 7).
/// </summary>
public sealed class SuitShowPartTests : SuitDetailTest
{
    private const int Moonlit = 8000001, SeaBreeze = 8000004, Midnight = 8000005;
    /// <summary>
    /// Piece columns run from 7 up to but not including 21, so a row holds at most 14 piece ids.
    /// </summary>
    private const int PartsFrom = 7, PartsTo = 21;
    /// <summary>
    /// Calls of the panel's callback in the order they came, so a test can compare the whole tap
    /// sequence or only the latest entry.
    /// </summary>
    private readonly List<(bool Shown, int Cloth)> _information = new();
    private SuitShowPart? _panel;

    protected override void EditTables() => EditTable("Set", lines =>
    {
        // KeepPieces only clears columns and never adds pieces, so the row must already hold at
        // least this many in its first columns.
        KeepPieces(lines, Winter, 6);
        KeepPieces(lines, SeaBreeze, 0);
        KeepPieces(lines, Midnight, 5);
    });

    private static void KeepPieces(List<string> lines, int suit, int count)
    {
        // The comma in the prefix stops an id from matching a longer id that begins with the same
        // digits. A suit missing from the table gives -1, and the indexing below then throws.
        int at = lines.FindIndex(l => l.StartsWith(suit + ",", StringComparison.Ordinal));
        string[] cells = lines[at].Split(',');
        // Clears the columns after the first count ones: for 6 pieces, columns 7 to 12 stay and 13
        // to 20 become "0".
        for (int i = PartsFrom + count; i < PartsTo; i++) cells[i] = "0";
        lines[at] = string.Join(",", cells);
    }

    private SuitShowPart Panel => _panel ?? throw new InvalidOperationException("the pieces panel was never opened");
    /// <summary>
    /// Filters the pool down to its active cells. Surplus cells stay in listSuitIcon, so its count
    /// can exceed the number of pieces on show.
    /// </summary>
    private SuitClothIcon[] Shown => Panel.listSuitIcon.Where(c => c.SceneObject.ActiveSelf).ToArray();
    private Vector2 GridSize => Panel.Grid!.Transform.SizeDelta;

    /// <summary>The detail's pieces button as the list binds it: the panel made once under the detail, then refilled or shown again.</summary>
    private void ShowPieces()
    {
        if (_panel is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(SuitShowPartLayout.Template, Detail.Transform, new Vector3(0, 0, -1), 1)!;
            _panel = made.GetComponent<SuitShowPart>() ?? made.AddComponent<SuitShowPart>();
            // Set only when the panel is made, so the one recorder keeps collecting across closing
            // and showing again.
            _panel.DelSuitPartModle = (shown, cloth) => _information.Add((shown, cloth));
        }
        else if (_panel.IsAction) _panel.SetSuitIcon();
        else _panel.SceneObject.SetActive(true);
    }

    private void OpenPieces(int suit)
    {
        // The callback must be on the detail before the tap, since ShowPieces is what creates the
        // panel that the wait below reads.
        LoadPlayer();
        Open(suit);
        Detail.DelSuitShow = ShowPieces;
        Tap(SuitInfomationLayout.Pieces);
        Assert.True(PumpUntil(() => Panel.Loaded), "the pieces never loaded");
    }

    /// <summary>Another suit chosen in the detail, and the panel asked to follow as the list asks it.</summary>
    private void Choose(int suit)
    {
        // The selection is an index into listSuitId, not a suit id, so the id is translated first.
        // SetSuitIcon must come after it to pick up the new suit.
        SuitLogic.Instance.SelectNum = SuitLogic.Instance.listSuitId.IndexOf(suit);
        Panel.SetSuitIcon();
        Assert.True(PumpUntil(() => Panel.Loaded), "the pieces never loaded");
    }

    /// <summary>A suit's pieces as cells show them: the suit's list ends with its first body, which gets none.</summary>
    private static IEnumerable<int> Pieces(int suit) =>
        SuitModleMgr.Instance.GetSuit(suit)!.suitPartModle.Where(id => ClothModleMgr.Instance.ClothIdToClothModleGet(id)?.cCDType != SuitShowPart.BodyKind);

    private void TapCell(SuitClothIcon cell) => TestInput.Tap(cell.TouchSuit!);

    [Fact]
    public void The_pieces_button_opens_a_cell_per_piece_and_taps_show_hide_and_switch_the_information()
    {
        OpenPieces(Rose);

        var pieces = Pieces(Rose).ToArray();
        Assert.Equal(7, pieces.Length);
        Assert.True(Panel.IsAction);
        Assert.Equal(pieces, Shown.Select(c => c.ClothId));
        Assert.Equal(pieces, SuitShowPart.suitClothIcons.Select(c => c.ClothId));
        // Cells stand three to a row, and the expected heights follow 17 + 300 per row: 7 pieces
        // need 3 rows, so 17 + 900 = 917.
        Assert.Equal(new Vector2(1015, 917), GridSize);
        var first = ClothModleMgr.Instance.ClothIdToClothModleGet(pieces[0])!;
        Assert.Equal(first.cCDname, Shown[0].texName!.Content);

        var (a, b) = (Shown[0], Shown[1]);
        // Tapping the selected cell toggles it, so three taps on a give shown, hidden, shown.
        // Tapping b then switches directly, without a hide call for a in between.
        TapCell(a);
        TapCell(a);
        TapCell(a);
        TapCell(b);
        Assert.Equal([(true, a.ClothId), (false, a.ClothId), (true, a.ClothId), (true, b.ClothId)], _information);
        Assert.Equal((false, true), (a.imgSelect!.SceneObject.ActiveSelf, b.imgSelect!.SceneObject.ActiveSelf));
        Assert.Same(b, Panel.CurrentCell);

        TestInput.Tap(SuitShowPartLayout.Close.Get(Panel.SceneObject));
        Assert.False(Panel.SceneObject.ActiveSelf);
        Assert.False(Panel.IsAction);
        Assert.Null(Panel.CurrentCell);
        Assert.False(b.imgSelect.SceneObject.ActiveSelf);

        // Shown again on the same suit: nothing is built again, and the information starts closed.
        var pool = Panel.listSuitIcon.ToArray();
        Tap(SuitInfomationLayout.Pieces);
        Assert.True(Panel.IsAction);
        Assert.Equal(pool, Panel.listSuitIcon);
        // Showing the panel again reports (false, 0), a hide without a cloth. The tap on b below
        // therefore opens the information rather than toggling it off, although b was the last
        // cell selected before closing.
        Assert.Equal((false, 0), _information[^1]);
        TapCell(b);
        Assert.Equal((true, b.ClothId), _information[^1]);
    }

    [Theory]
    [InlineData(6, 617)]
    [InlineData(0, 17)]
    public void Rows_of_three_size_the_grid_and_a_suit_without_pieces_hides_every_cell(int pieces, float height)
    {
        // Rose comes first to fill the pool with 7 cells, so the smaller suits have leftovers to
        // hide. Six pieces make 2 rows (617) and none leaves only the 17.
        OpenPieces(Rose);
        Choose(pieces == 6 ? Winter : SeaBreeze);

        Assert.Equal(pieces, Shown.Length);
        Assert.Equal(7, Panel.listSuitIcon.Count);
        Assert.Equal(new Vector2(1015, height), GridSize);
        Assert.Equal(pieces, SuitShowPart.suitClothIcons.Count);
    }

    [Fact]
    public void Five_pieces_after_eight_reuse_five_cells_and_hide_the_other_three()
    {
        OpenPieces(Moonlit);
        var pool = Panel.listSuitIcon.ToArray();
        Assert.Equal(8, pool.Length);

        Choose(Midnight);

        // Comparing with the copied pool proves that the cells were reused in the same order,
        // which a count alone would not.
        Assert.Equal(pool, Panel.listSuitIcon);
        Assert.Equal(pool[..5], Shown);
        Assert.Equal(Pieces(Midnight), Shown.Select(c => c.ClothId));
        Assert.Equal(new Vector2(1015, 617), GridSize);
    }

    [Fact]
    public void A_body_gives_its_own_list_without_the_body_piece_and_a_body_without_a_list_leaves_the_grid_empty()
    {
        OpenPieces(Rose);

        // The body's list ends with the body itself, a piece of kind 41, which gets no cell.
        Detail.ChangeIdiosomaClothes(Rose, BodyA);
        Panel.SetSuitIcon();
        Assert.True(PumpUntil(() => Panel.Loaded));
        var list = Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetSuitDataByClothId(Rose)!.data[BodyA];
        Assert.Contains(BodyA, list);
        Assert.Equal(list.Where(id => id != BodyA), Shown.Select(c => c.ClothId));
        Assert.Equal((Rose, BodyA), (Panel.suitid, Panel.clothid));

        (Detail.suitid, Detail.clothid) = (Rose, InitialBody + 90);
        // This body id is written straight to the detail, bypassing ChangeIdiosomaClothes, to
        // reach the case where no piece list exists for it. Loading must still finish, with no
        // active cell and an empty static icon list.
        Panel.SetSuitIcon();
        Assert.True(PumpUntil(() => Panel.Loaded));
        Assert.Empty(Shown);
        Assert.Empty(SuitShowPart.suitClothIcons);
    }

    [Fact]
    public void The_same_suit_and_body_again_write_the_new_counts_into_the_same_cells_at_once()
    {
        OpenPieces(Rose);
        var pool = Panel.listSuitIcon.ToArray();
        var piece = ClothModleMgr.Instance.ClothIdToClothModleGet(pool[2].ClothId)!;
        Assert.Equal(Language.Instance.Get(SuitClothIcon.NotOwnedText), pool[2].texNum!.Content);

        // Changes the count on the shared cloth record after the cells were filled, so the text
        // can only change if the panel reads it again.
        piece.Num = 3;
        Panel.SetSuitIcon();

        // No pumping comes before this check on purpose: for an unchanged suit and body the
        // refresh has to be complete when SetSuitIcon returns.
        Assert.True(Panel.Loaded);
        Assert.Equal(pool, Panel.listSuitIcon);
        Assert.Equal(Language.Instance.Get(SuitClothIcon.OwnedText) + "3", pool[2].texNum!.Content);
    }

    [Fact]
    public void A_panel_closed_while_it_loads_builds_again_when_shown()
    {
        LoadPlayer();
        Open(Rose);
        Detail.DelSuitShow = ShowPieces;
        // OpenPieces is not used here because it waits for the load, while this test has to close
        // the panel before any pumping.
        Tap(SuitInfomationLayout.Pieces);
        Assert.False(Panel.Loaded);
        TestInput.Tap(SuitShowPartLayout.Close.Get(Panel.SceneObject));

        Tap(SuitInfomationLayout.Pieces);
        Assert.True(PumpUntil(() => Panel.Loaded));

        Assert.Equal(Pieces(Rose), Shown.Select(c => c.ClothId));
        // Exactly 7 cells in the pool show that the interrupted load left no extra cells behind.
        Assert.Equal(7, Panel.listSuitIcon.Count);
    }
}
