using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using TripleBout.LibraryCompiler;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>The repository as the content build reads it. Every path is relative to its root, with forward slashes.</summary>
public sealed class SourceTree(string root)
{
    private readonly ConcurrentDictionary<string, string> hashes = new();

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>The matching files in a folder and below it, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") => !Directory.Exists(FullPath(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public string ReadText(string path) =>
        File.Exists(FullPath(path)) ? File.ReadAllText(FullPath(path)) : throw new ContentFault(path, "The file is missing.");

    /// <summary>Reads a YAML source with camelCase keys. An unknown key or a bad value is a fault at its line.</summary>
    public T ReadYaml<T>(string path, params IYamlTypeConverter[] converters)
    {
        var builder = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking();
        foreach (var converter in converters)
            builder.WithTypeConverter(converter);
        try
        {
            return builder.Build().Deserialize<T>(ReadText(path)) ?? throw new ContentFault(path, "The file is empty.");
        }
        catch (YamlException error)
        {
            throw new ContentFault(path, error.GetBaseException().Message, (int)error.Start.Line);
        }
    }

    /// <summary>A text that changes whenever the job's name or any of its inputs does.</summary>
    public string Fingerprint(ContentJob job) =>
        Hash(string.Join('\n', job.Inputs.Select(input => hashes.GetOrAdd(input, HashInput)).Prepend(job.Name)));

    private string HashInput(string input)
    {
        var files = File.Exists(FullPath(input)) ? [input] : Files(input);
        return Hash(string.Join('\n', files.Select(file => file + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(FullPath(file)))))));
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
