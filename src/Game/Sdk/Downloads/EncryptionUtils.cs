/*
 * Turns an address into 32 lowercase hex digits, which gives DownloadManager a file name of fixed
 * length without characters that paths forbid.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Game.Sdk;

public static class EncryptionUtils
{
    /// <summary>For naming cached files; it protects nothing.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Names cached files; it protects nothing")]
    public static string GenerateMD5(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
