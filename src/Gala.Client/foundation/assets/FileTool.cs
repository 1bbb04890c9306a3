using System.Security.Cryptography;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

/// <summary>File and MD5 helpers of the downloads; digests are 32 upper-case hexadecimal digits.</summary>
public static class FileTool
{
    private const int BlockSize = 16384;

    /// <summary>Makes the folder that would hold the file, with its missing parents.</summary>
    public static void CreateDirectory(string filePath)
    {
        string? folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
    }

    /// <summary>Writes all bytes, emptying a file that is there already.</summary>
    public static void CreatFile(string filePath, byte[] bytes) => File.WriteAllBytes(filePath, bytes);

    public static bool ExistsFile(string filePath) => File.Exists(filePath);

    public static string? GetMD5WithFilePath(string filePath)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            return Convert.ToHexString(MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error(filePath + "不存在");
            return null;
        }
    }

    public static string? GetMD5WithBytes(byte[]? bytes)
    {
        if (bytes is null)
        {
            Log.Error("md5计算失败");
            return null;
        }
        return Convert.ToHexString(MD5.HashData(bytes));
    }

    /// <summary>The digest read in blocks, for files too large to hold; a missing file is an argument error.</summary>
    public static string getMD5ByHashAlgorithm(string path)
    {
        if (!File.Exists(path)) throw new ArgumentException(string.Format("<{0}>, 不存在", path), nameof(path));
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        using var stream = File.OpenRead(path);
        var block = new byte[BlockSize];
        int read;
        while ((read = stream.Read(block, 0, block.Length)) > 0) md5.AppendData(block, 0, read);
        return Convert.ToHexString(md5.GetHashAndReset());
    }
}
