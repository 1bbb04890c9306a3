/*
 * Checks how a text reports its own changes, both to a subclass through OnDirty and to outside
 * listeners through the Dirtied event. Both tests count notifications, so an extra or a missing
 * one fails them.
 */
namespace Gala.Engine.Tests.UI.Graphics;

public class GraphicDirtyTests : UiTest
{
    /// <summary>A text that keeps its content upper-case, as a widget deriving its drawing from its settings would.</summary>
    private sealed class Shouting : Gala.Engine.Text
    {
        public int Calls;
        protected override void OnDirty()
        {
            Calls++;
            Content = Content.ToUpperInvariant();
        }
    }

    [Fact]
    public void A_widget_may_rewrite_itself_when_it_changes_and_the_rewrite_settles()
    {
        var text = Rect(MakeCanvas(), "T", default, new(200, 50)).AddComponent<Shouting>();
        // Zeroed so that the count covers the assignment below and nothing from setup.
        text.Calls = 0;

        text.Content = "hello";

        Assert.Equal("HELLO", text.Content);
        // Setting "hello" makes the first call, whose upper-case write makes the second; that one
        // writes an equal value, which ends the recursion.
        Assert.Equal(2, text.Calls);
    }

    [Fact]
    public void Watchers_hear_every_change_until_they_leave()
    {
        var text = Rect(MakeCanvas(), "T", default, new(200, 50)).AddComponent<Gala.Engine.Text>();
        int heard = 0;
        void Listener() => heard++;
        text.Dirtied += Listener;

        text.Content = "a";
        text.Color = Color.Black;
        text.Content = "a";
        text.Dirtied -= Listener;
        text.Content = "b";

        // The first "a" and the colour count; the repeated "a" changes nothing, and "b" comes
        // after the listener has left.
        Assert.Equal(2, heard);
    }
}
