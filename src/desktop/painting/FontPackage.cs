using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Takes font files out of the font package's library, which the build embeds as data; none of it is run.</summary>
internal static class FontPackage
{
    private const string Resource = "fonts/Inter.dll";

    public static SKTypeface Load(string fileName)
    {
        using var library = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(Resource)!);
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory;

        // The library has a single resource, behind its length: an index of files, then their bytes.
        var archive = library.GetSectionData(resources.RelativeVirtualAddress).GetReader(0, resources.Size);
        archive.Offset += sizeof(int);
        var indexLength = archive.ReadInt32();
        var dataStart = archive.Offset + indexLength;
        using var index = new BinaryReader(new MemoryStream(archive.ReadBytes(indexLength)));
        index.BaseStream.Position = sizeof(int); // past the format version
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.Offset = dataStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new InvalidDataException($"The font package holds no {fileName}.");
    }
}
