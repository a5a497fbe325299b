using System.Collections.Concurrent;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// The game's content files and what has been loaded from them. Paths use forward slashes and cannot leave the
/// folder. With several roots, the first that has a file wins. Any thread and any number of runs may share one.
/// </summary>
public sealed class ContentFolder(params string[] roots)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ConcurrentDictionary<(Type, string), object> loaded = [];

    /// <summary>The game's own content folder.</summary>
    public string Root => roots[^1];

    /// <summary>Finds the content beside the program or, in a checkout, in a folder above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(root, Project.FileName)))
                return new(root);
        }

        throw new DirectoryNotFoundException("The game's content folder was not found beside the program.");
    }

    public bool Has(string path) => loaded.ContainsKey((typeof(ContentNode), path)) || Search(path) != null;

    public string FullPath(string path) =>
        Search(path) ?? throw new FileNotFoundException($"There is no file {path}.", path);

    public Stream Open(string path) => File.OpenRead(FullPath(path));

    /// <summary>The text of a file in UTF-8, or in the encoding that its byte-order mark names.</summary>
    public string Text(string path) => TextOf(File.ReadAllBytes(FullPath(path)), path);

    public ContentNode Yaml(string path) => Load<ContentNode>(path);

    /// <summary>The paths of all files with an ending under a folder, in order.</summary>
    public IEnumerable<string> Files(string folder, string ending = "") =>
        roots.Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory
                .EnumerateFiles(Path.Combine(root, folder), "*" + ending, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal);

    public T Load<T>(string path) where T : class, IAsset<T> =>
        (T)loaded.GetOrAdd((typeof(T), path), static (key, content) => T.Load(content, key.Item2), this);

    internal int LoadedCount => loaded.Count;

    internal IEnumerable<T> Loaded<T>() => loaded.Values.OfType<T>();

    private static string TextOf(byte[] bytes, string path)
    {
        if (bytes is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..])
            return new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd();

        // Text holds no zero bytes, but UTF-16 has one in every other byte of plain letters.
        if (Array.IndexOf(bytes, (byte)0) is >= 0 and var zero)
            throw Fault(bytes, zero, path, "The file is UTF-16 without a byte-order mark: save it as UTF-8.");

        var mark = bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
        try
        {
            return Utf8.GetString(bytes, mark, bytes.Length - mark);
        }
        catch (DecoderFallbackException fault)
        {
            var at = mark + fault.Index;
            throw Fault(bytes, at, path, $"The byte 0x{bytes[at]:X2} is not UTF-8: save the file as UTF-8.");
        }
    }

    private static ContentException Fault(byte[] bytes, int at, string path, string fault) =>
        new(new(path, 1 + bytes.AsSpan(0, at).Count((byte)'\n')), fault);

    private string? Search(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
            return null;
        return roots.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);
    }
}
