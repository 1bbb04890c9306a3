namespace Gala.Client.Data.Items;

/// <summary>One row of "ErrorCode.csv": a server error code and the id of the text shown for it.</summary>
public class ErrorCodeModel
{
    public int ErrCode_id;
    public string la_zh_id = "";
}
