/*
 * Builds the small task widgets by hand, without reaching the hub, and checks the pictures, sizes,
 * texts and positions they give themselves. The constructor prepares language and currency data,
 * which the captions and button labels draw on. Slot, LabelledButton and Details then make the
 * least set of objects a widget needs, always adding children before the component that looks for
 * them. The last tests take AwardMgr.RewardIcon's icon and caption, first alone and then fed into
 * slots for a shipped task.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The task widgets drawing the shipped reward pictures and the shipped button texts.</summary>
public sealed class TaskWidgetTests : ShippedWorld
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this setup runs before every one of them.
    /// The expected labels are English and depend on the language chosen here.
    /// </summary>
    public TaskWidgetTests()
    {
        Language.LanguageInit();
        Language.LaZH = "English";
        // As the loading scene does before any reward is shown.
        Gala.Client.Net.MonetaryMgr.Instance.ReloadConfig();
    }

    /// <summary>A reward slot as templates make it: a frame with an icon and a label below it.</summary>
    private static TaskRewardUI Slot()
    {
        var slot = new SceneObject("reward");
        var icon = new SceneObject("icon", slot.Transform);
        icon.AddComponent<Image>();
        var label = new SceneObject("label", slot.Transform);
        label.AddComponent<Text>();
        // Added last, once the icon and label exist: the tests use RewardCoin and RawardTex
        // without ever assigning them, so the component has to find them itself.
        return slot.AddComponent<TaskRewardUI>();
    }

    /// <summary>
    /// Works for pictures stored as single files only; for the names packed in the sheet LoadSprite
    /// gives null.
    /// </summary>
    private static Sprite Shipped(string name) => HttpInitCreat.LoadSprite(TaskArt + name)!;

    private const string TaskArt = "UI/UIPartyMain/UITask/";

    /// <summary>
    /// The name picks the size: both huobi spellings give 160 by 160, the heart 96 by 88, and other
    /// names or no sprite 62 by 59.
    /// </summary>
    [Theory]
    [InlineData(null, 62, 59)]
    [InlineData("1_huobi_1", 160, 160)]
    [InlineData("specialHuobi_13", 160, 160)]
    [InlineData("4_jinbi_1", 62, 59)]
    [InlineData("1_heart_1", 96, 88)]
    public void TaskRewardShow_sizes_the_icon_by_the_sprite_name(string? sprite, float w, float h)
    {
        var slot = Slot();
        // A size that no case expects, so the final one must come from the call.
        slot.RewardCoin!.Transform.SizeDelta = new Vector2(1, 1);

        slot.TaskRewardShow(sprite is null ? null : Shipped(sprite), "gift");

        Assert.Equal(new Vector2(w, h), slot.RewardCoin.Transform.SizeDelta);
        Assert.Equal(sprite, slot.RewardCoin.Sprite?.Name);
        Assert.Equal("gift", slot.RawardTex!.Content);
    }

    /// <summary>
    /// Cloth is written in colour with "x" and its number, anything else as name, plus sign and
    /// number. An empty name leaves its two surrounding spaces, as in "  + 30". The last value is
    /// the icon's width, and 62 stands for 62 by 59.
    /// </summary>
    [Theory]
    [InlineData("4_jinbi_1", "", 30, false, "  + 30", 62)]
    [InlineData("4_jinbi_1", "Moonlit Chignon", 1, true, "<color=#B0701CFF> Moonlit Chignon</color> x 1", 62)]
    [InlineData("1_huobi_1", "Coins", 500, false, " Coins + 500", 160)]
    [InlineData("1_renwu_9", "Quest", 2, false, " Quest + 2", 62)]
    public void RawardItem_loads_the_icon_and_writes_the_label(string coin, string content, int num, bool isCloth, string label, float side)
    {
        var slot = Slot();

        slot.RawardItem(coin, content, num, isCloth);

        Assert.Equal(coin, slot.RewardCoin!.Sprite?.Name);
        Assert.Equal(side == 160 ? new Vector2(160, 160) : new Vector2(62, 59), slot.RewardCoin.Transform.SizeDelta);
        Assert.Equal(label, slot.RawardTex!.Content);
    }

    [Fact]
    public void The_three_sheet_pictures_come_from_the_packed_sheet()
    {
        foreach (string name in new[] { "10_daoju_1", "1_renwu_9", "2_kuang_4" })
        {
            // The null shows that no single file has this name, so the sprite found below can only
            // come from the sheet.
            Assert.Null(HttpInitCreat.LoadSprite(TaskArt + name));
            var slot = Slot();
            slot.RawardItem(name, "", 1, false);
            Assert.Equal(name, slot.RewardCoin!.Sprite?.Name);
        }
    }

    private static Button LabelledButton(string name, Transform parent)
    {
        var button = new SceneObject(name, parent);
        // The text "old" makes a label that was never set easy to tell from one the layout wrote.
        new SceneObject("label", button.Transform).AddComponent<Text>().Content = "old";
        return button.AddComponent<Button>();
    }

    private static string Label(Button b) => b.GetComponentInChildren<Text>(true)!.Content;

    private static TaskDetails Details()
    {
        var panel = new SceneObject("details");
        var details = panel.AddComponent<TaskDetails>();
        details.taskFail = LabelledButton("fail", panel.Transform);
        details.taskReview = LabelledButton("review", panel.Transform);
        details.taskFinish = LabelledButton("finish", panel.Transform);
        return details;
    }

    [Fact]
    public void The_three_detail_layouts_place_the_buttons_and_set_their_labels()
    {
        // Each layout gets a fresh panel, so positions and labels left by one cannot satisfy the
        // check of the next.
        var accept = Details();
        accept.AcceptDelTask();
        Assert.Equal(("Accept", new Vector2(0, -550)), (Label(accept.taskFinish!), accept.taskFinish!.Transform.AnchoredPosition));

        var handIn = Details();
        handIn.FinishTask();
        // The pair mixes two buttons: the label is read from the finish button, the position from
        // the fail button.
        Assert.Equal(("Hand in", new Vector2(350, -550)), (Label(handIn.taskFinish!), handIn.taskFail!.Transform.AnchoredPosition));

        var underWay = Details();
        // The caller supplies the fail button's text here, while the review label comes from the
        // layout itself.
        underWay.ChackDelTask("Give up");
        Assert.Equal(("Give up", new Vector2(-200, -550)), (Label(underWay.taskFail!), underWay.taskFail!.Transform.AnchoredPosition));
        Assert.Equal("Review", Label(underWay.taskReview!));
    }

    [Fact]
    public void NorActive_hides_the_action_buttons_and_their_handlers_can_be_dropped()
    {
        var details = Details();
        int pressed = 0;
        details.taskFinish!.OnClick.AddListener(() => pressed++);
        details.taskFail!.OnClick.AddListener(() => pressed++);

        details.RemoveOncClickListeners();
        // The clicks come before NorActive, while the buttons still show, so the count of 0 is due
        // to the dropped listeners and not to hidden buttons.
        details.taskFinish.Click();
        details.taskFail.Click();
        details.NorActive();

        Assert.Equal(0, pressed);
        Assert.False(details.taskFinish.SceneObject.ActiveSelf);
        Assert.False(details.taskFail.SceneObject.ActiveSelf);
        Assert.False(details.taskReview!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_brief_entry_hides_its_four_icon_slots_and_keeps_the_rest()
    {
        var entry = new SceneObject("brief");
        entry.AddComponent<Image>();
        var images = Enumerable.Range(0, 6).Select(i => new SceneObject("img" + i, entry.Transform).AddComponent<Image>()).ToArray();
        var brief = entry.AddComponent<TaskBriefly>();

        brief.onRewardDisable();

        // Seven is the entry's own image plus the six children. Hiding indexes 2 to 5 of that
        // array switches off img1 to img4, and img0 and img5 stay.
        Assert.Equal(7, brief.Reward.Length);
        Assert.Equal([true, false, false, false, false, true], images.Select(i => i.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// An unknown cloth id keeps the icon but has no caption, whereas an unknown or missing kind
    /// gives neither.
    /// </summary>
    [Theory]
    [InlineData("coin", "", "500", "task_coin", " Coins + 500")]
    [InlineData("cloth", "1000002", "1", "10_daoju_1", "<color=#B0701CFF> Moonlit Chignon</color> x 1")]
    [InlineData("cloth", "999", "1", "10_daoju_1", "")]
    [InlineData("material", "2000001", "3", "10_daoju_1", " {0} + 3")]
    [InlineData("no_such_kind", "1", "1", null, "")]
    [InlineData(null, "", "0", null, "")]
    public void A_reward_gives_its_list_icon_and_caption(string? type, string id, string num, string? sprite, string caption)
    {
        var icon = Gala.Client.Hub.AwardMgr.RewardIcon(type, id, num, out string text);

        Assert.Equal(sprite, icon?.Name);
        string material = Gala.Client.Data.Items.MateriaStream.Instance.GetMateria(2000001)?.MateriaName ?? "";
        // Only the material row holds a {0}, filled with the name from the item table; the other
        // captions pass through string.Format unchanged.
        Assert.Equal(string.Format(caption, material), text);
    }

    [Fact]
    public void The_rewards_of_a_shipped_task_fill_its_slots()
    {
        var task = TaskManager.Instance.TaskInf("2020007")!;
        // Reward entries without a kind are left out before any slot is made.
        var slots = task.RewardArray.Where(r => r.Rewardtype is not null).Select(reward =>
        {
            var slot = Slot();
            // Arguments are evaluated from left to right, so RewardIcon has filled caption before
            // it is passed as the second argument.
            slot.TaskRewardShow(Gala.Client.Hub.AwardMgr.RewardIcon(reward.Rewardtype, reward.rewardId, reward.RewardNum, out string caption), caption);
            return slot;
        }).ToList();

        Assert.Equal([" Coins + 500", "<color=#B0701CFF> Moonlit Chignon</color> x 1"], slots.Select(s => s.RawardTex!.Content));
        Assert.All(slots, s => Assert.NotNull(s.RewardCoin!.Sprite));
        // A picture or table row that failed to load might only be logged, so the log is checked
        // as well as the slots.
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
