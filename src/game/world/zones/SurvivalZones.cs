namespace QuorvaneNetwork;

/// <summary>
/// Lays a room's survival zones from blocks of its plan's cells. It numbers them from 1: one room is shown at a time,
/// so numbers need differ only within it.
/// </summary>
public class SurvivalZones : Component
{
    public List<Cells> Areas = [];

    protected override void OnCreate()
    {
        // A copy of a room brings its zones along.
        for (var i = Object.Children.Count; i < Areas.Count; i++)
        {
            var (area, number) = (Areas[i].InRoom, (uint)i + 1);
            var zone = new SceneObject($"Zone{number}", Object) { Layer = Object.Layer, LocalPosition = area.Centre };
            zone.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (area.Size, true));
            zone.Add<QVSurvivalZone>(added => added.index = number);
        }
    }

    /// <summary>The first and last columns and rows of a block.</summary>
    public record struct Cells(float Left, float Top, float Right, float Bottom)
    {
        public readonly Rect InRoom => Rect.Between(new(Left, -Bottom), new(Right, -Top)).Grown(0.5f);
    }
}
