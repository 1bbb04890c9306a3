/*
 * Exercises loading of the error code table and the text shown for a code. Each test writes an
 * ErrorCode table, calls ReloadConfig and then queries the shared instance. Between them they pin
 * what a repeated code, an unreadable row and a missing text do to later lookups.
 */
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Data.Items;

public sealed class ErrorCodeMgrTests : ItemTest
{
    [Fact]
    public void A_code_listed_twice_keeps_its_first_text_and_logs_the_second()
    {
        Table("ErrorCode", "code,text", "ErrCode_id,la_zh_id", "70007,930001", "70007,930009", "70012,930002");

        ErrorCodeMgr.Instance.ReloadConfig();

        Assert.Equal("930001", ErrorCodeMgr.Instance.GetLaZhId(70007));
        Assert.Null(ErrorCodeMgr.Instance.GetLaZhId(1));
        Assert.Contains("error code 70007 already exist", Errors);
    }

    [Fact]
    public void A_table_that_fails_to_read_is_swallowed()
    {
        Table("ErrorCode", "code,text", "ErrCode_id,la_zh_id", "70007,930001", "oops,930002");

        ErrorCodeMgr.Instance.ReloadConfig();

        // The valid row 70007 is lost too: one unreadable code, "oops", costs the whole table, yet
        // dicErrorCode stays non-null.
        Assert.Null(ErrorCodeMgr.Instance.GetLaZhId(70007));
        Assert.NotNull(ErrorCodeMgr.Instance.dicErrorCode);
    }

    [Fact]
    public void The_prompt_text_falls_back_to_the_generic_text_and_the_code()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n21017,x,Unknown error,y\r\n930001,a,Too late,b\r\n");
        Language.LaZH = "English";
        Table("ErrorCode", "code,text", "ErrCode_id,la_zh_id", "70007,930001", "70012,939999");
        ErrorCodeMgr.Instance.ReloadConfig();

        // Neither 21017 nor 5 is in the ErrorCode table, so both get text 21017 with the code
        // appended.
        Assert.Equal("Unknown error: 21017", ErrorCodeMgr.Instance.GetErrorText(21017));
        Assert.Equal("Unknown error: 5", ErrorCodeMgr.Instance.GetErrorText(5));
        Assert.Equal("Too late", ErrorCodeMgr.Instance.GetErrorText(70007));
        // 70012 is listed, but its text id 939999 has no row, which gives an empty string and not
        // the generic text.
        Assert.Equal("", ErrorCodeMgr.Instance.GetErrorText(70012));
    }
}
