using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>The fixture root stands for the shipped one: it must hold every position its layout names.</summary>
public class ScreenContractsTests : UiClientTest
{
    [Fact]
    public void The_fixture_root_meets_its_contract()
    {
        var template = Template.Parse("AlwaysHave", RootJson);
        var made = template.Instantiate();

        foreach (var child in PersistentRootLayout.Of.Children)
            for (int row = 0; row < child.Rows; row++)
            {
                var at = child.Find(made, row);
                Assert.NotNull(at);
                if (child.Component is { } type) Assert.Contains(at.AllComponents, c => type.IsInstanceOfType(c));
            }
        // Other screens find the tip level and the window levels by these names.
        Assert.Equal("InitMgr", PersistentRootLayout.InitMgr.Find(made).Name);
        Assert.Same(PersistentRootLayout.Tips.Find(made), PersistentRootLayout.NamedTips.Find(made));
    }

    // The competition's scene holds its entry screen, its rankings and its share picture side by side, each its own layout.
    // Templates whose layouts are split: the screens of one scene, or a screen and the rows it repeats inside it.
    private static readonly string[] SharedByScreensOfOneScene = [Game.Match._MatchChangePairLayout.Template, Gala.Client.Activity.ActiveCenterShow.StoryWindow];

    [Fact]
    public void Every_contract_names_a_distinct_template_path()
    {
        var layouts = TemplateLayout.In(typeof(GameObjectDont).Assembly).Where(c => !SharedByScreensOfOneScene.Contains(c.Template)).ToList();
        Assert.Empty(layouts.GroupBy(c => c.Template).Where(g => g.Count() > 1).Select(g => $"{g.Key}: {string.Join(", ", g.Select(c => c.Name))}"));
        Assert.All(SharedByScreensOfOneScene, shared => Assert.True(TemplateLayout.In(typeof(GameObjectDont).Assembly).Count(c => c.Template == shared) > 1));
    }
}
