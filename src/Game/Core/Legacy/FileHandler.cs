/*
 * Thin wrappers over File whose exceptions reach the caller; reads and writes are logged first, so
 * a failed one still leaves a line.
 */
namespace Game.Core;

/// <summary>Whole files in and out, with a line in the log.</summary>
public static class FileHandler
{
    [Kept(Because.Offered)]
    public static void writeBytes(string path, byte[] data)
    {
        Log.Info("mysdk: writeBytes path=" + path);
        File.WriteAllBytes(path, data);
    }

    [Kept(Because.Offered)]
    public static byte[] readBytes(string path)
    {
        Log.Info("mysdk: readBytes path=" + path);
        return File.ReadAllBytes(path);
    }

    [Kept(Because.Offered)]
    public static bool isExist(string path) => File.Exists(path);

    /// <summary>
    /// A missing file is no error, but a missing folder throws.
    /// </summary>
    [Kept(Because.Offered)]
    public static void delete(string path) => File.Delete(path);
}
