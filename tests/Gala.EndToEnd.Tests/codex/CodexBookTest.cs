using Gala.Client.Codex;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// Tests that reach the collection book from the hub's bottom menu: the book's window, a tap past the input hold,
/// and the road from the book's suit list into its first suit's detail.
/// </summary>
public abstract class CodexBookTest : HubTest
{
    protected const int BookEntry = 3, BookKey = 10006;

    protected static SceneObject? Book =>
        UIViewWindows.mDicWindows.TryGetValue(BookKey, out var entry) && entry.windows.IsAlive() ? entry.windows : null;

    protected void Tap(SceneObject target, int frames = 2)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step(frames);
    }

    /// <summary>Taps the first suit of the book's filled suit list open: the list, and the detail once it shows.</summary>
    protected (SuitList Suits, SceneObject Detail) OpenFirstSuit(MateriaList book)
    {
        var suits = book.gSuit!;
        Assert.True(World.Driver.PumpUntil(() => SuitListLayout.Cells.Find(suits.SceneObject).Transform.LocalPosition == SuitList.GridShown),
            "the suit list never filled");
        Stage.Step(2);
        var cell = SuitListLayout.Grid.Get(suits.SceneObject).SceneObject.GetComponentsInChildren<SuitItem>().OrderBy(c => c.index).First();
        Tap(cell.SceneObject);
        var detail = suits.gInfoSuit!;
        Assert.True(World.Driver.PumpUntil(() => SuitInfomationLayout.Name.Get(detail).Content.Length > 0), "the detail never showed");
        return (suits, detail);
    }
}
