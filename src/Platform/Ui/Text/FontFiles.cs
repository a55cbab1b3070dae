using System.Reflection;

namespace Platform.Ui;

/// <summary>Takes the Inter font files out of the package that the build embeds.</summary>
public static class FontFiles
{
    private static readonly Lazy<Assembly> Package = new(() =>
    {
        using var embedded = new BinaryReader(typeof(FontFiles).Assembly.GetManifestResourceStream("InterFonts")!);
        return Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
    });

    /// <summary>The archive is an index (its length, a version, a count, then path, offset and size each) and the data.</summary>
    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a weight.", fileName);
    }
}
