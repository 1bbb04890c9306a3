namespace Gala.Content.Tables;

/// <summary>The name a configuration file has on disk: the client asks for "Cloth.csv" and reads "Cloth".</summary>
internal static class TableName
{
    public const string AndroidOperator = "ANDROID";

    /// <summary>
    /// ".csv" is always dropped; ".txt" too, except in names holding "Tips" and for the Android operator, which
    /// looks its ".txt" files up with the extension.
    /// </summary>
    public static string OnDisk(string name, string operId)
    {
        name = name.Replace(".csv", "", StringComparison.Ordinal);
        if (operId != AndroidOperator && !name.Contains("Tips", StringComparison.Ordinal))
            name = name.Replace(".txt", "", StringComparison.Ordinal);
        return name;
    }
}
