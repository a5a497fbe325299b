using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Templates that travel together in one file outside the template folder: a YAML map from each name to its object.
/// Nothing keeps a bundle, so it is gone once its reader lets go of it.
/// </summary>
public sealed class TemplateBundle
{
    private readonly Dictionary<string, Template> templates;

    private TemplateBundle(ContentNode file) =>
        templates = file.Entries.ToDictionary(entry => entry.Key.Text, entry => new Template(entry.Value));

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Any thread may read one. The name is what its faults are reported under.</summary>
    public static TemplateBundle Read(byte[] bytes, string name) =>
        new(ContentNode.Parse(Encoding.UTF8.GetString(bytes), name));

    public Template? Find(string name) => templates.GetValueOrDefault(name);
}
