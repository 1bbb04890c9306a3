using Gala.Client.Codex;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>A player's taps on the codex page: a category's tab, a cloth's cell, found by scrolling as a player would.</summary>
public static class CodexTaps
{
    // A cell and the gap below it, as the page's template lays the grid out.
    private const float CellHeight = 300;

    public static IllustrationsIcon Grid(SceneObject page) => IllustrationsLayout.Grid.Get(page);

    public static SuitClothIcon[] ShownCells(SceneObject page) => Grid(page).IllustrationsGrid!.SceneObject.GetComponentsInChildren<SuitClothIcon>()
        .Where(c => c.SceneObject.ActiveInHierarchy).ToArray();

    /// <summary>Taps a category tab, turning the tab list first until the tab stands well inside it.</summary>
    public static void TapTab(Stage stage, SceneObject page, IllustrationsClothTypeEnum type)
    {
        var unit = IllustrationsLayout.Unit.Get(page);
        var tab = unit.illustrationsTypeDic[type].SceneObject;
        var list = IllustrationsUnitLayout.Content.Find(unit.SceneObject).Parent!;
        for (int turn = 0; turn < 60; turn++)
        {
            float away = TestInput.ScreenPointOf(tab).Y - TestInput.ScreenPointOf(list).Y;
            if (MathF.Abs(away) < 250) break;
            TestInput.Scroll(TestInput.ScreenPointOf(list), new System.Numerics.Vector2(0, MathF.Sign(away) * 5));
        }
        TestInput.Tap(tab);
        stage.Step(3);
    }

    /// <summary>The cell of a cloth wholly in view, scrolling the grid down (then back up) until it is.</summary>
    public static SuitClothIcon CellOf(Stage stage, SceneObject page, int cloth)
    {
        var view = Grid(page).IllustrationsGrid!.SceneObject.Parent!;
        float room = (view.Transform.Size.Y - CellHeight) / 2;
        for (int turn = 0; turn < 300; turn++)
        {
            if (ShownCells(page).FirstOrDefault(c => c.ClothId == cloth) is { } cell
                && MathF.Abs(TestInput.ScreenPointOf(cell.SceneObject).Y - TestInput.ScreenPointOf(view).Y) <= room) return cell;
            TestInput.Scroll(TestInput.ScreenPointOf(view), new System.Numerics.Vector2(0, turn < 100 ? -3 : 3));
            stage.Step();
        }
        throw new Xunit.Sdk.XunitException($"cloth {cloth} never came into the grid");
    }

    /// <summary>Chooses a category by its tab and a cloth by its cell.</summary>
    public static void Choose(Stage stage, SceneObject page, IllustrationsClothTypeEnum type, int cloth)
    {
        TapTab(stage, page, type);
        TestInput.Tap(CellOf(stage, page, cloth).TouchSuit!.SceneObject);
        stage.Step(2);
        Assert.Equal(cloth, IllustrationsSeasou.IllustrationsLgc.ClothSelectId);
    }
}
