using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>The fixture root stands for the shipped one: it must meet what the code declares it relies on.</summary>
public class ScreenContractsTests : UiClientTest
{
    [Fact]
    public void The_fixture_root_meets_its_contract()
    {
        var template = Template.Parse("AlwaysHave", RootJson);
        var contract = ScreenContracts.All.Single(c => c.TemplatePath == ScreenContracts.PersistentRoot);
        var made = template.Instantiate();

        foreach (var type in contract.RootComponents)
            Assert.Contains(made.AllComponents, c => c.GetType().Name == type);
        foreach (var child in contract.Children)
        {
            var at = child.Positions.Length > 0
                ? child.Positions.Aggregate(made, (o, i) => o.GetChild(i))
                : made.FindChild(child.NamePath!);
            Assert.NotNull(at);
            if (child.Name is not null) Assert.Equal(child.Name, at.Name);
            foreach (var type in child.Components)
                Assert.Contains(at.AllComponents, c => c.GetType().Name == type);
        }
    }

    [Fact]
    public void Every_contract_names_a_distinct_template_path()
    {
        Assert.Equal(ScreenContracts.All.Length, ScreenContracts.All.Select(c => c.TemplatePath).Distinct().Count());
    }
}
