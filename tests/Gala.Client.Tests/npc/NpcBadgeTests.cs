using Gala.Client.Npc;

namespace Gala.Client.Tests.Npc;

/// <summary>The NPC card's badge words: the nine alignments, four elements and four politics, and nothing for any other word.</summary>
public sealed class NpcBadgeTests
{
    [Theory]
    [InlineData("goodorder", "NPCzhenying_1")]
    [InlineData("goodneutral", "NPCzhenying_2")]
    [InlineData("goodchaos", "NPCzhenying_3")]
    [InlineData("neutralorder", "NPCzhenying_4")]
    [InlineData("neutralneutral", "NPCzhenying_5")]
    [InlineData("neutralchaos", "NPCzhenying_6")]
    [InlineData("evilorder", "NPCzhenying_7")]
    [InlineData("evilneutral", "NPCzhenying_8")]
    [InlineData("evilchaos", "NPCzhenying_9")]
    [InlineData("earth", "NPCzhenying_10")]
    [InlineData("water", "NPCzhenying_11")]
    [InlineData("wind", "NPCzhenying_12")]
    [InlineData("fire", "NPCzhenying_13")]
    [InlineData("con", "NPCzhenying_14")]
    [InlineData("lib", "NPCzhenying_15")]
    [InlineData("res", "NPCzhenying_16")]
    [InlineData("dis", "NPCzhenying_17")]
    // The two halves the other way round, another case, a number, nothing.
    [InlineData("chaosneutral", "")]
    [InlineData("Fire", "")]
    [InlineData("4010", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_badge_word_names_its_sprite_and_any_other_word_none(string? word, string sprite) =>
        Assert.Equal(sprite, NpcDisplay.LoadZhenyingSprite(word));
}
