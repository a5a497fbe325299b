/*
 * Loads each SVG under art and rasterises its sprites, in parallel but in file order, and reports
 * the failures from the one thread that reads the results.
 */
using System.Xml;

namespace Quorvane.Playtest;

/// <summary>Every picture can be read and drawn. The game itself finds out only when it first shows one.</summary>
internal sealed class ArtCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        var folder = Assets.Folder;
        var faults = folder.Files("art", ".svg").AsParallel().AsOrdered().Select(file => FaultOf(folder, file));
        foreach (var fault in faults.OfType<ContentException>())
            content.Report(fault.Place, fault.Fault);
    }

    private static ContentException? FaultOf(ContentFolder folder, string file)
    {
        // An exception becomes a return value, so one broken picture does not end the parallel
        // query; the null of a good one is dropped by OfType.
        try
        {
            foreach (var sprite in Sprite.LoadAll(folder, file["art/".Length..^".svg".Length]))
                sprite.Rasterise(1, 1, Vector2.One);
            return null;
        }
        catch (Exception fault)
        {
            return new ContentException(new Place(file, (fault as XmlException)?.LineNumber ?? 1), fault.Message);
        }
    }
}
