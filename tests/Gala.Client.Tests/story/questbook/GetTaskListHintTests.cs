/*
 * Checks which teaching picture GetTaskList.HintFor picks for a scene, given the tasks entered in
 * the shared TaskListSave.tasklistDic.
 */
using Gala.Client.Story.Questbook;

namespace Gala.Client.Tests.Story.Questbook;

public sealed class GetTaskListHintTests : ClientTest
{
    /// <summary>
    /// In GameCloth, task 2020007 wins over 2020398 and 2020400 whichever was added first. Either
    /// of those alone gives the second picture; other tasks or scenes give null.
    /// </summary>
    [Theory]
    [InlineData("GameCloth", new[] { "2020007", "2020398" }, "UI/Teach/Yindaodianji/1_shuoming_24")]
    [InlineData("GameCloth", new[] { "2020400", "2020007" }, "UI/Teach/Yindaodianji/1_shuoming_24")]
    [InlineData("GameCloth", new[] { "2020398" }, "UI/Teach/Yindaodianji/1_shuoming_26")]
    [InlineData("GameCloth", new[] { "2020400" }, "UI/Teach/Yindaodianji/1_shuoming_26")]
    [InlineData("GameCloth", new[] { "2020008" }, null)]
    [InlineData("GameCloth", new string[0], null)]
    [InlineData("GameMain", new[] { "2020007" }, null)]
    [InlineData("GameDance", new[] { "2020398" }, null)]
    public void The_hint_depends_on_the_scene_and_the_accepted_tasks(string scene, string[] tasks, string? hint)
    {
        foreach (string id in tasks) TaskListSave.tasklistDic[id] = 0;
        Assert.Equal(hint, GetTaskList.HintFor(scene));
    }
}
