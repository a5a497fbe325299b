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
        foreach (var material in plan.Grid.Materials.Where(material => plan.Style is { } style && style.FloorFor(material) is null))
            yield return $"has the floor '{material}', which its style lacks";
        foreach (var other in earlier.Where(other => other.Area.Grown(1).Overlaps(plan.Area.Grown(1))))
            yield return $"lies over {other.Object.Name}";
    }
}
