using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Engine;

/// <summary>
/// Addresses, ids and other values that whoever installs the game may change, from settings.json and the command line.
/// A value inside a JSON object is named with a dot: "ads.rewarded".
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    public static readonly Settings None = new(ImmutableDictionary<string, string>.Empty);

    private readonly ImmutableDictionary<string, string> values;

    private Settings(ImmutableDictionary<string, string> values) => this.values = values;

    public string? this[string key] => values.GetValueOrDefault(key);

    /// <summary>
    /// Reads the file beside the content folder, then the one in the data folder, which overrides it.
    /// </summary>
    /// <exception cref="InvalidDataException">A file is malformed; the message is fit to show.</exception>
    public static Settings Read(ContentFolder content, string dataFolder) =>
        None.WithFile(Path.Combine(Path.GetDirectoryName(content.Root)!, FileName))
            .WithFile(Path.Combine(dataFolder, FileName));

    /// <summary>These settings with one value overridden; a null value changes nothing.</summary>
    public Settings With(string key, string? value) => value == null ? this : new(values.SetItem(key, value));

    private Settings WithFile(string path)
    {
        try
        {
            return File.Exists(path) ? WithAll(JsonFile.Parse(File.ReadAllBytes(path)), "") : this;
        }
        catch (Exception exception)
            when (exception is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException($"The settings in {path} cannot be read as a JSON object.", exception);
        }
    }

    private Settings WithAll(JsonObject group, string prefix) =>
        group.Aggregate(this, (settings, entry) => entry.Value is JsonObject inner
            ? settings.WithAll(inner, $"{prefix}{entry.Key}.")
            : settings.With(prefix + entry.Key, entry.Value?.ToString()));
}
