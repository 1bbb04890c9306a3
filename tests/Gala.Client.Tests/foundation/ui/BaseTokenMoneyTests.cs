/*
 * Checks how BaseTokenMoney looks up a holding and draws the icon of a price, which is either a
 * material or a currency. The constructor fills one row of each table, writes the icon files and
 * sets the holdings, so the tests can query and draw at once. Materials are drawn by a two-texture
 * material with no sprite, currencies by a sprite with no material. Switching between the two
 * therefore has to clear the other, and the tests start from images that hold the wrong kind.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Tests.Foundation.Assets;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class BaseTokenMoneyTests : ClientTest
{
    /// <summary>
    /// As a field initialiser this runs before the base constructor and before the tables below are
    /// written.
    /// </summary>
    private readonly BaseTokenMoney _prices = new SceneObject("Pool").AddComponent<BaseTokenMoney>();

    public BaseTokenMoneyTests()
    {
        // Material 12 has icon 5, which leads to the files 5_RGB and 5_Alpha.
        WriteTable(ShippedFolder, "Material", "id,name,icon,text,limit,price,type\r\n" +
            "item_id,item_name,item_icon,item_text,limit_num,item_diamond,item_type\r\n12,Lace,5,Trim,99,15,2\r\n");
        WriteTable(ShippedFolder, "Monetary", "currencies\r\nmonetary_id,monetary_name,la_zh_id,icon,reward_title,task_icon\r\n" +
            "2,diamond,920002,icon_diamond,title_diamond,task_diamond\r\n");
        BuiltIn("UI/UIPartyMain/Materia/5_RGB");
        BuiltIn("UI/UIPartyMain/Materia/5_Alpha");
        // The uneven size of 24 by 20 lets the tests tell a native size from the 60 by 60 that
        // images start with.
        BuiltIn("UI/UIPartyMain/UITask/task_diamond", 24, 20);
        // The count is set on the entry read from the table, so the Material table has to be
        // written first.
        MateriaStream.Instance.GetMateria(12)!.HoldNum = 7;
        // The currency definitions are loaded before the amounts, which are keyed by currency
        // name.
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["diamond"] = 340 });
    }

    private void BuiltIn(string path, int w = 4, int h = 4)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, BundleFiles.Png(w, h));
    }

    private static Image NewImage(string name = "Icon")
    {
        var image = new SceneObject(name).AddComponent<Image>();
        // The starting size matches neither 115 by 115 nor the icon's own size, so a missed resize
        // shows up.
        image.Transform.SizeDelta = new Vector2(60, 60);
        return image;
    }

    [Theory]
    [InlineData("", 7, 0)]
    [InlineData(null, 7, 0)]
    [InlineData("material", 12, 7)]
    [InlineData("diamond", 0, 340)]
    public void The_holding_is_the_material_count_or_the_currency_amount(string? type, int id, int expected)
    {
        // The type selects the source: material 12 gives its count of 7, diamond gives 340 by name
        // although its id is 0, and a null type gives 0 even with an id of 7.
        Assert.Equal(expected, _prices.GetTokenMoneyNum(type, id));
    }

    [Fact]
    public void A_material_price_shows_its_split_alpha_icon_at_115_by_115()
    {
        var image = NewImage();
        // An old sprite is put in place to prove that drawing a material removes it.
        image.Sprite = new Sprite("old", new Texture2D(2, 2), new RectF(0, 0, 2, 2));

        _prices.SetGetTokenMoneyImg(image, "material", 12);

        Assert.Null(image.Sprite);
        Assert.Equal(("5_RGB", "5_Alpha"), (image.Material?.GetTexture(Material.MainTexture)?.Name, image.Material?.GetTexture(Material.AlphaTexture)?.Name));
        Assert.Equal(new Vector2(115, 115), image.Transform.SizeDelta);
    }

    [Fact]
    public void A_currency_price_shows_its_task_icon_at_its_native_size()
    {
        var image = NewImage();
        // A leftover split-alpha material would be drawn with the new sprite, so it has to be gone
        // afterwards.
        image.Material = new Material(Material.SplitAlphaShader);

        _prices.SetGetTokenMoneyImg(image, "diamond", 0);

        Assert.Equal("task_diamond", image.Sprite?.Name);
        Assert.Null(image.Material);
        Assert.Equal(new Vector2(24, 20), image.Transform.SizeDelta);
    }

    [Fact]
    public void No_price_type_or_a_hidden_image_leaves_the_image_alone()
    {
        var hidden = NewImage("Hidden");
        hidden.SceneObject.SetActive(false);
        var shown = NewImage();

        _prices.SetGetTokenMoneyImg(hidden, "material", 12);
        _prices.SetGetTokenMoneyImg(shown, "", 12);
        // A null image is accepted and the call simply returns.
        _prices.SetGetTokenMoneyImg(null, "material", 12);

        Assert.Null(hidden.Material);
        Assert.Null(shown.Material);
        // Being hidden is enough to skip the resize too, although the type and id are valid.
        Assert.Equal(new Vector2(60, 60), hidden.Transform.SizeDelta);
    }

    [Fact]
    public void Copying_a_material_icon_gives_every_target_that_material_at_115_by_115()
    {
        var parent = NewImage("Chosen");
        _prices.SetGetTokenMoneyImg(parent, "material", 12);
        var targets = new[] { NewImage("Buy1"), NewImage("Buy10") };

        _prices.SetTargetImgToSame(parent, targets);

        Assert.All(targets, t =>
        {
            // The targets share the parent's material instance, so a change made to it later shows
            // on all of them.
            Assert.Same(parent.Material, t.Material);
            Assert.Null(t.Sprite);
            Assert.Equal(new Vector2(115, 115), t.Transform.SizeDelta);
        });
    }

    [Fact]
    public void Copying_a_sprite_icon_gives_the_sprite_at_its_native_size()
    {
        var parent = NewImage("Chosen");
        _prices.SetGetTokenMoneyImg(parent, "diamond", 0);
        var target = NewImage("Buy");
        // The target starts with the other kind of icon, so copying the sprite must also clear
        // this material.
        target.Material = new Material(Material.SplitAlphaShader);

        _prices.SetTargetImgToSame(parent, [target]);

        Assert.Same(parent.Sprite, target.Sprite);
        Assert.Null(target.Material);
        // The parent was already resized to 24 by 20, and the target must reach the same size from
        // its own 60 by 60.
        Assert.Equal(new Vector2(24, 20), target.Transform.SizeDelta);
    }
}
