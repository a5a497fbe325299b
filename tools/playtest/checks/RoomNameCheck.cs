namespace Quorvane.Playtest;

/// <summary>
/// The banner names a room by the digits in its name, so every room with digits in a scene that has a banner needs
/// them in the location table. The text check holds the other languages against this one.
/// </summary>
public sealed class RoomNameCheck : IContentCheck
{
    private const string Locations = "Data/table/uidata/location/TextSaveLocationData_en.csv";

    public void Run(ContentChecker content)
    {
        var named = TableFile.Rows(content, Locations).Skip(1).Select(row => row.Text("id")).ToHashSet();
        foreach (var scene in content.Scenes.Keys.Where(scene => content.InScene<RoomBanner>(scene).Any()))
        {
            foreach (var room in content.InScene<QVRoom>(scene))
            {
                var digits = string.Concat(room.Object.Name.Where(char.IsAsciiDigit)).TrimStart('0');
                if (digits != "" && !named.Contains(digits))
                    content.Report(room.Object.Origin, $"The banner has no name for {room.Object.Name}: {Locations} lacks {digits}.");
            }
        }
    }
}
