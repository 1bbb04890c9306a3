using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The codex page against the real server over the sample world's tables, with the exchange store's goods and
/// the gift lists beside them; opened under a book on a canvas as the book opens it, played through taps.
/// </summary>
public abstract class CodexPageTest : SuitDetailTest
{
    /// <summary>Sold for coins, for nothing, a gift of the diamond list only, and in both gift lists.</summary>
    public const int ForCoins = 1000042, ForNothing = 1000058, DiamondOnly = 1000035, BothGifts = 1000027;
    /// <summary>Restyled, recoloured, made from a blueprint.</summary>
    public const int Restylable = 1000118, Recolourable = 1000120, FromBlueprint = 1000122;

    protected SceneObject Page { get; private set; } = null!;
    /// <summary>The book the page is made in.</summary>
    protected SceneObject Book { get; private set; } = null!;
    protected IllustrationsSeasou Ways => IllustrationsLayout.Seasou.Get(Page);
    protected IllustrationsIcon Grid => IllustrationsLayout.Grid.Get(Page);
    protected static IllustrationsLogic Logic => IllustrationsSeasou.IllustrationsLgc;

    protected override void EditTables()
    {
        foreach (string folder in new[] { "AbundleShop", "AbundleLottery" })
        {
            string from = Path.Combine(RepoFiles.Shipped, "AbundleConfig", folder), to = Path.Combine(ShippedFolder, "AbundleConfig", folder);
            Directory.CreateDirectory(to);
            foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    /// <summary>The player's clothes as the test sets them on the server, loaded; the page opened and settled.</summary>
    protected void OpenPage(Action<Gala.Server.Net.PlayerState>? change = null)
    {
        LoadPlayer(change);
        // As the start-up reads them: the recolour and restyle recipes.
        ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
        ClothColorMgr<PartMgr>.Instance.ReadPartColor();
        UIViewWindows.SetTip(Host.Transform);
        AwardMgr.Creat();
        // The hub's background, whose panel the cloth pop-up opens on.
        Host.AddComponent<BackMainManage>().parentPlane = Host.Transform;
        Book = new SceneObject("Book", Host.Transform);
        Book.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        Book.Transform.AnchorMax = System.Numerics.Vector2.One;
        Page = IllustrationsDevScene.Open(Book.Transform)!;
        Stage.Step(3);
    }

    /// <summary>Removes every copy of the clothes from the stored player, so the page finds them missing.</summary>
    protected static void Lose(Gala.Server.Net.PlayerState state, params int[] ids)
    {
        foreach (int id in ids) state.Clothes.Remove(id);
    }

    protected void Tap(SceneObject target, int frames = 2)
    {
        TestInput.Tap(target);
        Stage.Step(frames);
    }

    protected void TapTab(IllustrationsClothTypeEnum type) => CodexTaps.TapTab(Stage, Page, type);

    protected SuitClothIcon[] ShownCells => CodexTaps.ShownCells(Page);

    protected SuitClothIcon CellOf(int cloth) => CodexTaps.CellOf(Stage, Page, cloth);

    protected void Choose(IllustrationsClothTypeEnum type, int cloth) => CodexTaps.Choose(Stage, Page, type, cloth);

    protected Button WayButton(int way) => IllustrationsLayout.Way.Get(Page, IllustrationsLayout.FirstWay + way);

    /// <summary>The shown pop-up of the cloth just got, under the hub's panel.</summary>
    protected SceneObject? ClothPopUp() => Enumerable.Range(0, Host.ChildCount).Select(Host.GetChild)
        .FirstOrDefault(c => c.Name == "Loots_Cloth(Clone)" && c.ActiveSelf);

    /// <summary>The text of the one-button prompt, once shown; none while it is not.</summary>
    protected static string? Prompted() =>
        UIViewWindows.mDicWindows.TryGetValue(Gala.Client.Net.HttpLoop.InfoPromptKey, out var entry) && entry.windows.IsAlive() && entry.windows!.ActiveSelf
            ? string.Join("|", entry.windows.GetComponentsInChildren<Text>(true).Select(t => t.Content))
            : null;

    protected string Coins()
    {
        int coins = 0, diamonds = 0;
        Assert.True(Server.EditPlayer(long.Parse(Uid), state => (coins, diamonds) = (state.Currency("coin"), state.Currency("diamond"))));
        return $"{coins}/{diamonds}";
    }

    protected static int Owned(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.Num;
}
