/*
 * Follows the ids that tie the clothing table to suits, workshop variants, layers, partner
 * pictures and body postures, and fails where one leads nowhere or to the wrong kind of cloth.
 * Most of the tests start from KindById, which maps a cloth id to its part number, and then look
 * up the ids found in another table. Clothing cells are read by position, so moving a column in
 * Cloth.csv breaks these tests, while most other tables are read by column name. Ids are compared
 * as text throughout.
 */
namespace Gala.Content.Data.Tests;

/// <summary>Clothes, suits, layers and partner pictures refer to each other only by ids that exist.</summary>
public class ClothReferenceTests
{
    private static Table Cloth => ContentFolder.Table("Cloth.csv");

    /// <summary>Cloth id to part kind, read by position as the clothing table is.</summary>
    private static Dictionary<string, int> KindById() => Cloth.Rows.ToDictionary(r => r[0], r => PartKinds.Of(r[15]));

    [Fact]
    public void Every_cloth_has_a_known_part_kind_and_numeric_cells()
    {
        Assert.All(Cloth.Rows, r =>
        {
            Assert.True(PartKinds.Of(r[15]) is >= 1 and <= 44 and not PartKinds.Emotion, $"{r[0]}: part {r[15]}");
            Assert.True(int.TryParse(r[0], out _) && int.TryParse(r[3], out _), r[0]);
            // Range ends are exclusive: cells 5 to 14 are whole-number scores, stopping just
            // before the part kind in cell 15, and cells 26 to 29 below may have fractions.
            Assert.All(r[5..15], c => Assert.True(int.TryParse(c, out _), $"{r[0]}: score {c}"));
            Assert.All(r[26..30], c => Assert.True(float.TryParse(c, out _), $"{r[0]}: placement {c}"));
        });
    }

    [Fact]
    public void Every_part_kind_has_something_to_wear()
    {
        // Emotions are not rows of the clothing table: the client makes one pseudo-cloth per expression of a partner
        // picture ("<picture>_<number>"), so they count when some partner picture has an expression.
        var kinds = KindById().Values.ToHashSet();
        var expressions = ContentFolder.Table("NpcSetChange.csv").Column("partner_Emoticon").SelectMany(e => e.Split(';'));
        // The list pattern needs at least two pieces with a number second: "120_3" counts, "120"
        // and "120_x" do not. One such expression is enough to add the kind.
        if (expressions.Any(e => e.Split('_') is [_, var n, ..] && int.TryParse(n, out _))) kinds.Add(PartKinds.Emotion);
        Assert.Empty(Enumerable.Range(1, 44).Except(kinds));
    }

    [Fact]
    public void Suit_parts_are_clothes_and_suit_links_resolve()
    {
        var kinds = KindById();
        var set = ContentFolder.Table("Set.csv");
        var skills = ContentFolder.Table("Skill.csv").Rows.Select(r => r[0]).ToHashSet();
        var tags = ContentFolder.Table("Tag.csv").Keys("theme_name");
        var npcs = ContentFolder.Table("Npc.csv").Keys("npc_id");
        foreach (var row in set.Rows)
        {
            // A suit has 14 part slots and "0" marks an unused one, so only the filled slots are
            // counted and checked below.
            var parts = Enumerable.Range(1, 14).Select(n => set.Cell(row, "part" + n)).Where(p => p != "0").ToList();
            Assert.True(parts.Count >= 3, $"suit {row[0]} has {parts.Count} parts");
            Assert.All(parts, p => Assert.True(kinds.TryGetValue(p, out var k) && k != PartKinds.Body, $"suit {row[0]}: part {p}"));
            Assert.Equal(parts.Count, parts.Distinct().Count());
            Assert.Contains(set.Cell(row, "set_reward_num"), skills);
            // Unlike the part slots, the tag cells have no exempt value: all three must be found
            // in the tag table.
            Assert.All(Enumerable.Range(1, 3).Select(n => set.Cell(row, "tag" + n)), t => Assert.Contains(t, tags));
            var npc = set.Cell(row, "set_cg_npc");
            Assert.True(npc == "0" || npcs.Contains(npc), $"suit {row[0]}: story NPC {npc}");
        }
    }

    [Theory]
    [InlineData("TransformColor.csv", "color")]
    [InlineData("TransformStyle.csv", "transform")]
    public void Workshop_variants_are_clothes_of_one_kind_a_group_made_of_materials_that_exist(string file, string prefix)
    {
        var kinds = KindById();
        var materials = ContentFolder.Table("Material.csv").Keys("item_id");
        var table = ContentFolder.Table(file);
        Assert.All(table.Rows, r =>
        {
            Assert.True(kinds.ContainsKey(r[0]), $"{file}: {r[0]} is no cloth");
            // The prefix picks the columns: "color" reads color_item1 to color_item6, where "0" is
            // an empty slot.
            Assert.All(Enumerable.Range(1, 6).Select(n => table.Cell(r, $"{prefix}_item{n}")), m => Assert.True(m == "0" || materials.Contains(m), $"{file}: {r[0]} names material {m}"));
        });
        var groups = table.Rows.GroupBy(r => table.Cell(r, prefix + "_team"));
        Assert.All(groups, g =>
        {
            Assert.True(g.Count() >= 2, $"{file}: group {g.Key} has one cloth, so nothing to turn it into");
            // The kind lookup throws on an unknown id, so it relies on the first check having
            // found every row among the clothes.
            Assert.Single(g.Select(r => kinds[r[0]]).Distinct());
        });
    }

    [Fact]
    public void A_cloth_belongs_to_one_suit_at_most()
    {
        var set = ContentFolder.Table("Set.csv");
        // The slots of all suits go into one sequence, so a cloth used twice within a single suit
        // is caught as well as one shared by two suits.
        var parts = set.Rows.SelectMany(r => Enumerable.Range(1, 14).Select(n => set.Cell(r, "part" + n))).Where(p => p != "0");
        Assert.Empty(parts.GroupBy(p => p).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void Cloth_titles_are_tags()
    {
        var tags = ContentFolder.Table("Tag.csv").Keys("theme_name");
        // Six cells may hold a title, 16 to 18 and 41 to 43; empty ones are allowed.
        var titles = Cloth.Rows.SelectMany(r => r[16..19].Concat(r[41..44])).Where(t => t.Length > 0);
        Assert.Empty(titles.Where(t => !tags.Contains(t)).Distinct());
    }

    [Fact]
    public void Ids_of_clothes_suits_and_outfit_placeholders_never_meet()
    {
        // The icon table keeps clothes, suits and the 28 saved-outfit placeholders under one key space.
        var placeholders = Enumerable.Range(1, 20).Concat(Enumerable.Range(1001, 3)).Concat(Enumerable.Range(2001, 5)).Select(i => i.ToString());
        var suits = ContentFolder.Table("Set.csv").Keys("set_id");
        // Two intersections cover all three pairings: clothes against suits and placeholders here,
        // then suits against placeholders.
        Assert.Empty(Cloth.Rows.Select(r => r[0]).Intersect(suits.Concat(placeholders)));
        Assert.Empty(suits.Intersect(placeholders));
    }

    [Fact]
    public void Layers_cover_every_kind_and_partner_front_stands_at_position_43()
    {
        var layers = ContentFolder.Table("Config_Unit.csv");
        // Runs before the ids are parsed, so a cell that is not a number is reported with its row
        // instead of throwing.
        Assert.All(layers.Rows, r => Assert.True(int.TryParse(r[1], out _) && int.TryParse(r[2], out _) && int.TryParse(r[4], out _), r[0]));
        var ids = layers.Rows.Select(r => int.Parse(r[2])).ToList();
        Assert.Empty(Enumerable.Range(1, 44).Except(ids));
        // A negative id passes when its size is a part number: -7 is accepted, -45 is not. It does
        // not count towards the coverage checked above, which wants the positive number.
        Assert.All(ids.Where(i => i < 0), i => Assert.InRange(-i, 1, 44));
        // The partner-front code takes the layer module at position 43 of the list.
        Assert.Equal(PartKinds.PartnerFront, ids[43]);
        Assert.DoesNotContain(ContentFolder.Table("ClothPartFashion.csv").Rows, r => PartKinds.Of(r[0]) == 100 || !int.TryParse(r[2], out _));
    }

    [Fact]
    public void Partner_clothes_carry_their_pictures()
    {
        var kinds = KindById();
        var pictures = ContentFolder.Table("NpcSetChange.csv");
        foreach (var row in pictures.Rows)
        {
            // Single throws both when the picture's partner is no cloth and when two clothing rows
            // share its id.
            var cloth = Cloth.Rows.Single(r => r[0] == pictures.Cell(row, "partner_id"));
            Assert.Contains(PartKinds.Of(cloth[15]), new[] { PartKinds.Partner, PartKinds.PartnerFront });
            Assert.Equal(pictures.Cell(row, "npc_id"), cloth[19]);
            // Splitting an empty cell still gives one empty piece, which lacks the prefix, so each
            // picture row needs at least one expression.
            Assert.All(pictures.Cell(row, "partner_Emoticon").Split(';'), e => Assert.StartsWith(cloth[19] + "_", e));
        }
        var partners = ContentFolder.Table("EducationPartnerList.csv").Column("education_partner_id");
        // The indexer throws for an unknown id, so this also proves that each partner is in the
        // clothing table.
        Assert.All(partners, p => Assert.Contains(kinds[p], new[] { PartKinds.Partner, PartKinds.PartnerFront }));
        var npc = ContentFolder.Table("Npc.csv");
        var known = pictures.Keys("npc_id");
        var named = npc.Column("npc_set_change_id").SelectMany(c => c.Split(';')).Where(p => p != "0");
        Assert.DoesNotContain(named, p => !known.Contains(p));
    }

    [Fact]
    public void Postures_and_basic_pieces_are_where_the_client_expects_them()
    {
        var kinds = KindById();
        var variables = ContentFolder.Table("Variable.csv");
        // Each variable holds a cloth id in its "num" cell, and that cloth must be a body.
        foreach (var name in new[] { "body_init_id", "body_protected_id" })
            Assert.Equal(PartKinds.Body, kinds[variables.Cell(variables.RowWhere("id", name), "num")]);
        Assert.Equal(PartKinds.Of("hair"), kinds["1000001"]);
        Assert.Equal(PartKinds.Of("bra"), kinds["1000015"]);
        Assert.Equal(PartKinds.Of("underpants"), kinds["1000020"]);
        Assert.Equal(PartKinds.Of("face"), kinds["1000026"]);
    }

    [Fact]
    public void Every_posture_of_the_body_table_is_a_body_cloth_whose_default_pieces_are_one_of_each_kind()
    {
        var kinds = KindById();
        var bodies = ContentFolder.Table("BodyBaseCloth.csv");
        // Assert.All passes on an empty table, so emptiness has to be ruled out first.
        Assert.NotEmpty(bodies.Rows);
        Assert.All(bodies.Rows, row =>
        {
            Assert.Equal(PartKinds.Body, kinds[bodies.Cell(row, "id")]);
            var pieces = bodies.Cell(row, "parts_list").Split(';');
            Assert.All(pieces, p => Assert.True(kinds.ContainsKey(p), $"posture {row[0]}: piece {p}"));
            // Compares the number of pieces with the number of different kinds: hair, bra and bra
            // make three pieces but two kinds, and fail.
            Assert.Equal(pieces.Length, pieces.Select(p => kinds[p]).Distinct().Count());
        });
    }
}
