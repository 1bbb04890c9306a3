/*
 * Checks the short notices shown to the player and the purchase posters that may follow them. A
 * notice is chosen by a code or by its text, stays for about 2 s and then gives way to a poster
 * when an offer id belongs to it. The tests start the client with small tables, raise a notice,
 * step past the 2 s and look for TokenBuyInterfaceView components, hidden ones included. The list
 * box size and the link button are checked on their own.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public class SharedPromptTests : PromptTest
{
    /// <summary>
    /// Each row ties a variable name to the offer id expected for one of the fixed tip codes in the
    /// theory below.
    /// </summary>
    private const string Offers = "mooncard_moneybag_token_buy_id,4120005,x\r\ntable_shop_token_buy_id,4120006,x\r\n"
        + "wheel_shop_token_buy_id,4120007,x\r\ndice_token_buy_id,4120004,x\r\n";

    private void StartWithTickets()
    {
        // The ticket table has to be written before Start. Its single row gives ticket 2080001 the
        // offer 4120001 in the last column.
        WriteTable(ShippedFolder, "ticket", "tickets\r\nticket_id,lottery_id,ticket_name,ticket_text,ticket_icon,ticket_token_buy_id\r\n"
            + "2080001,1,Ball,One draw.,ticket_ball,4120001\r\n");
        Start(variables: Offers);
    }

    /// <summary>
    /// The first four codes take their offer from the variables, and 2080001 takes it from its
    /// ticket row, while 2080002 has no row and gives 0. For the other codes the text decides: the
    /// English diamond sentence gives 4120003 even with code 0, while the Chinese sentence and the
    /// coin sentence give 0.
    /// </summary>
    [Theory]
    [InlineData(20004, "", 4120005)]
    [InlineData(44001, "", 4120006)]
    [InlineData(66502, "", 4120007)]
    [InlineData(80054, "", 4120004)]
    [InlineData(2080001, "", 4120001)]
    [InlineData(2080002, "", 0)]
    [InlineData(12345, "Not enough diamonds.", 4120003)]
    [InlineData(0, "Not enough diamonds.", 4120003)]
    [InlineData(12345, "钻石不足。", 0)]
    [InlineData(12345, "Not enough coins.", 0)]
    public void A_tip_code_chooses_its_offer(int code, string text, int offer)
    {
        StartWithTickets();
        Assert.Equal(offer, ErrorRpomptInfo.OfferId(code, text));
    }

    [Fact]
    public void The_20004_notice_hides_after_2_s_and_then_offers_its_poster()
    {
        Start(texts: "21203,体力不足,Not enough stamina.,체력\r\n", variables: Offers);

        HttpLoop.ErrorSmgPrompt(20004, null, null, 0, 0);
        var tip = Window(HttpLoop.TipKey)!;
        Stage.StepSeconds(1.9);
        Assert.True(tip.ActiveSelf);
        // Passing true includes inactive objects, so this shows that no poster has been made yet,
        // not merely that none is visible.
        Assert.Empty(Award().GetComponentsInChildren<TokenBuyInterfaceView>(true));

        // This brings the total to 2.1 s, just past the 2 s limit.
        Stage.StepSeconds(0.2);

        Assert.False(tip.ActiveSelf);
        // The tip is hidden but kept alive, unlike the timed prompt of PromptInfoShow further
        // down, which is destroyed.
        Assert.True(tip.IsAlive());
        var poster = Assert.Single(Award().GetComponentsInChildren<TokenBuyInterfaceView>(true));
        // Hidden while the server is asked whether to show poster 4120005.
        Assert.False(poster.SceneObject.ActiveSelf);
        Assert.Contains(Logged, e => e.Message.Contains("提示信息销毁....20004"));
    }

    [Fact]
    public void A_tip_without_an_offer_leaves_only_the_hidden_tip()
    {
        Start(variables: Offers);
        HttpLoop.ErrorInfoShow("Something went wrong.", 0);
        Stage.StepSeconds(2.1);
        Assert.False(Window(HttpLoop.TipKey)!.ActiveSelf);
        Assert.Empty(Award().GetComponentsInChildren<TokenBuyInterfaceView>(true));
    }

    [Fact]
    public void Not_enough_diamonds_in_english_offers_the_diamond_poster()
    {
        // The English text of this row is the sentence that OfferId maps to 4120003, so the poster
        // follows from the wording rather than from a variable for code 20003.
        Start(texts: "21202,钻石不足。,Not enough diamonds.,다이아\r\n", variables: Offers);
        HttpLoop.ErrorSmgPrompt(20003, null, null, 0, 0);
        Stage.StepSeconds(2.1);
        Assert.Single(Award().GetComponentsInChildren<TokenBuyInterfaceView>(true));
    }

    private SceneObject Award() => Root.AwardParent!.SceneObject;

    [Fact]
    public void A_list_box_of_three_rows_is_930_by_330()
    {
        Start();
        var box = new SceneObject("Box").AddComponent<PromptLayout>();
        // The rows are attached before the frame is stepped, and the box is measured after it.
        for (int i = 0; i < 3; i++) new SceneObject("Row" + i).SetParent(box.SceneObject, false);
        Stage.Step();
        Assert.Equal(new Vector2(930, 330), box.Transform.Size);
    }

    /// <summary>
    /// An order of 0 leaves the prompt at 1100, while 1500 replaces that value.
    /// </summary>
    [Theory]
    [InlineData(0, 1100)]
    [InlineData(1500, 1500)]
    public void A_timed_prompt_keeps_or_takes_the_sorting_order_and_goes_after_2_s(int order, int expected)
    {
        Start();
        var holder = new SceneObject("Holder");
        holder.SetParent(Tips(Root), false);
        var show = holder.AddComponent<PromptInfoShow>();

        show.ShowPrompt("Saved.", order, 0);

        var prompt = show.gamePrompt!;
        Assert.Equal("Saved.", TextOf(prompt));
        Assert.Equal(expected, prompt.GetComponent<Canvas>()!.SortingOrder);
        Stage.StepSeconds(2.1);
        Assert.False(prompt.IsAlive());
        // The component removes itself from the holder along with its prompt; the holder stays.
        // With offer id 0 no poster follows.
        Assert.Null(holder.GetComponent<PromptInfoShow>());
        Assert.Empty(holder.GetComponentsInChildren<TokenBuyInterfaceView>(true));
    }

    [Fact]
    public void A_timed_prompt_with_a_shop_offers_its_poster_after_it()
    {
        Start();
        var holder = new SceneObject("Holder");
        var show = holder.AddComponent<PromptInfoShow>();

        show.ShowPrompt("Not enough diamonds.", 0, 4120003);
        Stage.StepSeconds(2.1);

        // The poster is made beneath the holder of the component, not beneath the award parent as
        // with the HttpLoop tips.
        Assert.Single(holder.GetComponentsInChildren<TokenBuyInterfaceView>(true));
        Assert.False(show.gamePrompt.IsAlive());
    }

    /// <summary>
    /// An address needs an http or https scheme to be opened; a bare host name and an empty string
    /// are refused like the other schemes.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void A_link_button_opens_only_web_addresses(string url, bool opened)
    {
        Start();
        var link = new SceneObject("Link");
        link.SetParent(Tips(Root), false);
        link.Transform.Size = new Vector2(300, 100);
        link.AddComponent<Image>();
        link.AddComponent<Button>();
        link.AddComponent<OpenUrl>()._url = url;
        Stage.Step();

        TestInput.Tap(link);

        // The test host records its calls, so a refused address must leave an empty list and an
        // accepted one exactly one unchanged entry.
        Assert.Equal(opened ? [url] : [], Host.CallsOf(nameof(IHostApplication.OpenUrl)).Select(c => c.Argument(0)).ToArray());
    }
}
