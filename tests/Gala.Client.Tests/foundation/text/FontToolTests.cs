/*
 * Tests the FontTool helpers that parse numbers and vectors, map clothing kinds, factions,
 * natures, hobbies and rarities to ids or display texts, and replace nulls in JSON text. One large
 * theory reaches its helpers through the Tools dictionary, which wraps them as string-to-string
 * functions, so that a row is just a name, an input and an expected output. SelectTexts has to run
 * before a text is looked up, because it writes the language table and selects the language. Input
 * that a helper does not know is expected to give a neutral value, such as 0 or an empty string,
 * not an exception.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Tests.Foundation.Text;

public sealed class FontToolTests : ClientTest
{
    // Every display text reads back as "t" + its id, so a case shows which id was looked up.
    private void SelectTexts(params string[] ids)
    {
        // The three language columns get the same text, so a result does not depend on the
        // language selected: id 20118 gives the row 20118,t20118,t20118,t20118.
        string rows = string.Concat(ids.Select(id => $"{id},t{id},t{id},t{id}\r\n"));
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n" + rows);
        Language.LaZH = "Chinese";
    }

    /// <summary>
    /// The keys "TypeParse(name)" and "TypeParse(kind)" tell the two overloads apart. Helpers that
    /// take a number get it through int.Parse, so their rows must hold a whole number. Floats are
    /// printed in the invariant culture, or 1.5 could read "1,5" on some machines, and a null gift
    /// text is shown as the word "null".
    /// </summary>
    private static readonly Dictionary<string, Func<string?, string>> Tools = new()
    {
        ["tryParse"] = s => FontTool.tryParse(s).ToString(),
        ["tryFloatParse"] = s => FontTool.tryFloatParse(s).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["TypeParse(name)"] = s => FontTool.TypeParse(s).ToString(),
        ["TypeParse(kind)"] = s => FontTool.TypeParse(int.Parse(s!)),
        ["GetClothesType"] = s => FontTool.GetClothesType(int.Parse(s!)).ToString(),
        ["TypeIllustrations"] = s => FontTool.TypeIllustrations(int.Parse(s!)).ToString(),
        ["TypePartIllustrations"] = s => FontTool.TypePartIllustrations(int.Parse(s!)).ToString(),
        ["ClothTypeParseChinese"] = FontTool.ClothTypeParseChinese,
        ["NpcFactionTool"] = FontTool.NpcFactionTool,
        ["NatureTool"] = FontTool.NatureTool,
        ["NpcAttribute1Tool"] = s => FontTool.NpcAttribute1Tool((NatureEnum)int.Parse(s!)),
        ["NatureStringToEnum"] = s => FontTool.NatureStringToEnum(s).ToString(),
        ["MateType"] = FontTool.MateType,
        ["MateHobbyType"] = FontTool.MateHobbyType,
        ["Set_Hobby"] = FontTool.Set_Hobby,
        ["Get_Hobby"] = FontTool.Get_Hobby,
        ["GetSuitTypeChina"] = FontTool.GetSuitTypeChina,
        ["MateRare"] = s => FontTool.MateRare(int.Parse(s!)),
        ["CustomerStarGiftTool"] = s => FontTool.CustomerStarGiftTool(s) ?? "null",
        ["ChangeSmgTool"] = s => FontTool.ChangeSmgTool(s!),
    };

    /// <summary>
    /// tryParse takes a sign and surrounding white space, a trailing \r included, but no decimal
    /// point, thousands separator or trailing letters. 2147483648 is one above int.MaxValue and
    /// gives 0. TypeParse by name minds case and does not trim, so "Hair" and " hair" give 100, as
    /// null does. Two names, trousers and trousers1, read as 6, but 6 is written back as trousers1.
    /// Kind 40 is read from "emotion" yet has no name on the way back, which gives "error part".
    /// </summary>
    [Theory]
    [InlineData("tryParse", null, "0")]
    [InlineData("tryParse", "", "0")]
    [InlineData("tryParse", "word", "0")]
    [InlineData("tryParse", "2147483648", "0")]
    [InlineData("tryParse", "1.0", "0")]
    [InlineData("tryParse", "1,000", "0")]
    [InlineData("tryParse", "12abc", "0")]
    [InlineData("tryParse", "-12", "-12")]
    [InlineData("tryParse", "+4", "4")]
    [InlineData("tryParse", " 7 ", "7")]
    [InlineData("tryParse", "12\r", "12")]
    [InlineData("tryParse", "\t3\n", "3")]
    [InlineData("tryFloatParse", "1.5", "1.5")]
    [InlineData("tryFloatParse", " -2.5e1 ", "-25")]
    [InlineData("tryFloatParse", "1,5", "0")]
    [InlineData("tryFloatParse", "NaN", "0")]
    [InlineData("tryFloatParse", null, "0")]
    [InlineData("TypeParse(name)", "hair", "1")]
    [InlineData("TypeParse(name)", "trousers", "6")]
    [InlineData("TypeParse(name)", "trousers1", "6")]
    [InlineData("TypeParse(name)", "trousers2", "31")]
    [InlineData("TypeParse(name)", "emotion", "40")]
    [InlineData("TypeParse(name)", "pet_back_anim", "44")]
    [InlineData("TypeParse(name)", "Hair", "100")]
    [InlineData("TypeParse(name)", " hair", "100")]
    [InlineData("TypeParse(name)", null, "100")]
    [InlineData("TypeParse(kind)", "1", "hair")]
    [InlineData("TypeParse(kind)", "6", "trousers1")]
    [InlineData("TypeParse(kind)", "44", "pet_back_anim")]
    [InlineData("TypeParse(kind)", "40", "error part")]
    [InlineData("TypeParse(kind)", "0", "error part")]
    [InlineData("TypeParse(kind)", "45", "error part")]
    [InlineData("GetClothesType", "40", "0")]
    [InlineData("GetClothesType", "110", "110")]
    [InlineData("GetClothesType", "0", "0")]
    [InlineData("GetClothesType", "9", "104")]
    [InlineData("GetClothesType", "42", "2")]
    [InlineData("GetClothesType", "44", "37")]
    [InlineData("TypeIllustrations", "32", "65")]
    [InlineData("TypeIllustrations", "40", "40")]
    [InlineData("TypeIllustrations", "110", "100")]
    [InlineData("TypePartIllustrations", "40", "100")]
    [InlineData("TypePartIllustrations", "12", "21")]
    [InlineData("TypePartIllustrations", "0", "100")]
    [InlineData("ClothTypeParseChinese", "trousers", "t21064")]
    [InlineData("ClothTypeParseChinese", "emotion", "t101012")]
    [InlineData("ClothTypeParseChinese", "nothing", "")]
    [InlineData("ClothTypeParseChinese", null, "")]
    [InlineData("NpcFactionTool", "3", "t20121")]
    [InlineData("NpcFactionTool", "15", "t20133")]
    [InlineData("NpcFactionTool", "16", "t60285")]
    [InlineData("NpcFactionTool", "17", "")]
    [InlineData("NpcFactionTool", "word", "")]
    [InlineData("NpcFactionTool", "2147483647", "")] // must not wrap round into the faction texts
    [InlineData("NatureTool", "cool", "t20118")]
    [InlineData("NatureTool", "Cool", "")]
    [InlineData("NatureTool", null, "")]
    [InlineData("NpcAttribute1Tool", "1", "t20110")]
    [InlineData("NpcAttribute1Tool", "10", "")]
    [InlineData("NpcAttribute1Tool", "-1", "")]
    [InlineData("NatureStringToEnum", "lively", "cNElively")]
    [InlineData("NatureStringToEnum", "", "CENnull")]
    [InlineData("MateType", "fas", "t20104")]
    [InlineData("MateType", "5000009", "")]
    [InlineData("MateHobbyType", "5000001", "t21361")]
    [InlineData("Set_Hobby", "adv", "5000010")]
    [InlineData("Set_Hobby", "none", "0")]
    [InlineData("Get_Hobby", "5000004", "army")]
    [InlineData("Get_Hobby", null, "0")]
    [InlineData("GetSuitTypeChina", "china", "t60285")]
    [InlineData("GetSuitTypeChina", "China", "")]
    [InlineData("MateRare", "1", "t21408")]
    [InlineData("MateRare", "4", "t21411")]
    [InlineData("MateRare", "5", "")]
    [InlineData("MateRare", "21", "t21412")]
    [InlineData("MateRare", "99", "t21412")]
    [InlineData("CustomerStarGiftTool", "budget_percent#0.15", "Budget +15%")]
    [InlineData("CustomerStarGiftTool", "inspire_percent#0.3", "Inspiration +30%")]
    [InlineData("CustomerStarGiftTool", "budget_num#20", "Budget +20")]
    [InlineData("CustomerStarGiftTool", "all_buy#1", "Buy all items")]
    [InlineData("CustomerStarGiftTool", "budget_num", "Budget +")]
    [InlineData("CustomerStarGiftTool", "gold#1", "null")]
    [InlineData("CustomerStarGiftTool", "", "null")]
    [InlineData("ChangeSmgTool", "{\"a\":null,\"b\":1}", "{\"a\":-1,\"b\":1}")]
    [InlineData("ChangeSmgTool", "{\"a\": null}", "{\"a\":-1}")]
    [InlineData("ChangeSmgTool", "{\"a\":\"null\"}", "{\"a\":-1}")]
    [InlineData("ChangeSmgTool", "{\"a\":[1,{\"b\":null}]}", "{\"a\":[1,{\"b\":-1}]}")]
    [InlineData("ChangeSmgTool", "{\"a\":nullify}", "{\"a\":-1ify}")]
    [InlineData("ChangeSmgTool", "{\"msg\":\"key:null, x: null\"}", "{\"msg\":\"key:null, x: null\"}")]
    [InlineData("ChangeSmgTool", "{\"k:null\":null}", "{\"k:null\":-1}")]
    [InlineData("ChangeSmgTool", "{\"m\":\"say \\\":null\\\"\",\"n\":null}", "{\"m\":\"say \\\":null\\\"\",\"n\":-1}")]
    [InlineData("ChangeSmgTool", "{\"a\":  null}", "{\"a\":  null}")]
    public void Each_helper_gives_its_value_or_its_neutral_one(string tool, string? input, string expected)
    {
        // These are the ids behind the "t..." results above; a row that expects another text needs
        // its id added here. Factions 3 and 15 give 20121 and 20133, which is 20118 plus the
        // number, while 16 leaves that run for 60285. Rarities 1 and 4 give 21408 and 21411, and
        // both 21 and 99 give 21412.
        SelectTexts("21064", "101012", "20121", "20133", "60285", "20118", "20110", "20104", "21361",
            "21408", "21411", "21412");
        // In the ChangeSmgTool rows a null after a key's colon becomes -1, with at most one blank
        // between them; after two blanks it stays. The match is on text, not on whole JSON values,
        // so "nullify" turns into "-1ify" and a quoted "null" is replaced too. Text inside a
        // longer string is kept, and an escaped quote does not end that string. In the gift rows
        // '#' parts kind and amount, and percent kinds are shown times 100: 0.15 becomes +15%.
        Assert.Equal(expected, Tools[tool](input));
    }

    [Fact]
    public void Every_part_kind_name_reads_back_as_its_kind()
    {
        // Kind 40 is left out because its name comes back as "error part", which does not read as
        // 40. Kind 6 passes because trousers1 reads as 6.
        for (int kind = 1; kind <= 44; kind++)
            if (kind != 40) Assert.Equal(kind, FontTool.TypeParse(FontTool.TypeParse(kind)));
    }

    /// <summary>
    /// Pieces are parted by '#' and read from the left. The first bad one ends the reading, so
    /// "1#x#3" gives (1, 0, 0) although its last piece is a good number. Missing pieces are 0 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("1#2#3", 1f, 2f, 3f)]
    [InlineData("1#x#3", 1f, 0f, 0f)]
    [InlineData("1.5", 1.5f, 0f, 0f)]
    [InlineData(null, 0f, 0f, 0f)]
    public void A_vector_is_read_up_to_its_first_bad_piece(string? text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), FontTool.ParseVector3(text));

    [Fact]
    public void Tag_texts_come_through_the_tag_table()
    {
        // This row leads the tag name gold to language id 910001, which the next line gives the
        // text t910001. TagTool follows both steps, while TagToolLa_ID stops at the id.
        WriteTable(ShippedFolder, "Tag", "tags\r\ntheme_name,theme_language_id,theme_resource_name,theme_weight,theme_type,theme_id\r\ngold,910001,tag_gold,1,color,1\r\n");
        SelectTexts("910001");

        Assert.Equal("t910001", FontTool.TagTool("gold"));
        Assert.Equal("910001", FontTool.TagToolLa_ID("gold"));
        // A tag that is not in the table gives the string "0", not null or an empty string.
        Assert.Equal("0", FontTool.TagToolLa_ID("silver"));
        // The way back, from language id to tag name.
        Assert.Equal("gold", FontTool.TagValueTool("910001"));
    }
}
