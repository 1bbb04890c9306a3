using Gala.Engine;

namespace Gala.Client.Tests.Data.Items;

/// <summary>Item tables written into the test's shipped folder.</summary>
public abstract class ItemTest : ClientTest
{
    protected void Table(string nameOnDisk, params string[] lines) =>
        WriteTable(ShippedFolder, nameOnDisk, string.Join("\r\n", lines));

    protected string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
}
