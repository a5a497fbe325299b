/*
 * Loads each style, then tests the plans of each scene for a style, for its floors and for overlap
 * with the plans before them, so a clashing pair is reported once, at the later plan.
 */
namespace Quorvane.Playtest;

/// <summary>Every plan has a style with a tile for each of its floors, and no room lies over another.</summary>
internal sealed class FloorPlanCheck : IContentCheck
{
    public void Run(ContentChecker content)
    {
        foreach (var style in Assets.Folder.Files("styles", ".yaml"))
            content.Guard(() => Assets.Load<PlanStyle>(Path.GetFileNameWithoutExtension(style)));

        foreach (var scene in content.Scenes.Keys)
        {
            var plans = content.InScene<FloorPlan>(scene).ToList();
            foreach (var (index, plan) in plans.Index())
            {
                foreach (var fault in FaultsOf(plan, plans.Take(index)))
                    content.Report(plan.Object.Origin, $"{plan.Object.Name} {fault}.");
            }
        }
    }

    private static IEnumerable<string> FaultsOf(FloorPlan plan, IEnumerable<FloorPlan> earlier)
    {
        if (plan.Style is null)
            yield return "needs a style, as in 'FloorPlan: {Style: ward}'";
        else if (plan.Grid.Materials.Where(each => plan.Style.FloorFor(each) is null).ToArray() is [_, ..] lacking)
            yield return $"has floors that its style lacks: {string.Join(' ', lacking)}";
        // Both areas are grown by 1 first, so plans that merely come close count as overlapping.
        // This runs after either style fault too, so one plan can give several messages.
        foreach (var other in earlier.Where(other => other.Area.Grown(1).Overlaps(plan.Area.Grown(1))))
            yield return $"lies over {other.Object.Name}";
    }
}
