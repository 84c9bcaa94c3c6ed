using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace TripleBout.ContentBuilder.Fonts;

/// <summary>The game's typeface, read out of the package that carries it. Text in a drawing uses it too, never a font of the machine.</summary>
public sealed class InterTypefaces : ITypefaceProvider
{
    public const string CodeFile = "tools/ContentBuilder/Fonts/InterTypefaces.cs";

    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(ReadPackage);

    /// <param name="weight">"Regular", "Medium", "SemiBold" or "Bold".</param>
    public static SKTypeface Open(string weight) => SKTypeface.FromData(SKData.CreateCopy(Files.Value[$"/Assets/Inter-{weight}.ttf"]));

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Open(fontWeight >= SKFontStyleWeight.SemiBold ? "Bold" : "Medium");

    // The resource is an index (its length, a version, a count, then each file's path, offset and length) followed by the files.
    private static Dictionary<string, byte[]> ReadPackage()
    {
        var package = System.Reflection.Assembly.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Inter.package")));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var start = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Length: reader.ReadInt32()))
            .ToArray();
        return index.ToDictionary(file => file.Path, file =>
        {
            reader.BaseStream.Position = start + file.Offset;
            return reader.ReadBytes(file.Length);
        });
    }
}
