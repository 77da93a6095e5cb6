using System.Reflection;

namespace Engine.Ui;

/// <summary>Takes the Inter fonts (SIL Open Font License) out of the package they come in, which is embedded whole.</summary>
static class FontPackage
{
    static readonly Lazy<Assembly> Package = new(() =>
    {
        using var embedded = typeof(FontPackage).Assembly.GetManifestResourceStream("Fonts")!;
        return Assembly.Load(new BinaryReader(embedded).ReadBytes((int)embedded.Length));
    });

    public static byte[] Read(string name)
    {
        using var archive = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32(); // the index's version
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != $"/Assets/{name}.ttf")
                continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }
        throw new InvalidOperationException($"The font package holds no {name}.");
    }
}
