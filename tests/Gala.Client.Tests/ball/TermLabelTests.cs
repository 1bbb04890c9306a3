using Gala.Client.Ball;

namespace Gala.Client.Tests.Ball;

public sealed class TermLabelTests
{
    [Theory]
    [InlineData("The one from the summer house. I still have yours.", "The one from the summer house.")]
    [InlineData("<color=#C0306A>Me?</color> You are very direct.", "Me?")]
    [InlineData("None of them! Then I shall write.", "None of them!")]
    [InlineData("Well… perhaps.", "Well…")]
    // A full stop inside a word (a title, a number) does not end the sentence.
    [InlineData("Mr.Wren waited 2.5 hours", "Mr.Wren waited 2.5 hours")]
    [InlineData("  ", "")]
    public void The_opening_is_the_first_sentence_without_its_tags(string line, string opening) =>
        Assert.Equal(opening, TermLabel.Opening(line));
}
