/*
 * Loads the package's assembly from the program's folder, walks the index at the head of its
 * resource archive, and returns the bytes of the first entry whose file name matches, whatever its
 * folder.
 */
using System.Reflection;

namespace Spirehop.Engine.Drawing;

/// <summary>Takes font files out of the archive that the typeface's package embeds.</summary>
internal static class PackagedFonts
{
    public static FontData Read(string fileName)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "Inter.dll"));
        using var archive = package.GetManifestResourceStream("!AvaloniaResources")
            ?? throw new InvalidDataException("The typeface's package holds no fonts.");
        using var reader = new BinaryReader(archive);
        // Offsets count from the end of the index, which follows its own four-byte length: a
        // length of 200 puts the files at 204.
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                archive.Position = filesStart + offset;
                return new FontData(reader.ReadBytes(size));
            }
        }

        throw new InvalidDataException($"The typeface's package has no {fileName}.");
    }
}
