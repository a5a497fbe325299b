using System.Text.Json.Nodes;

namespace Quorvane.Playtest;

/// <summary>A record as the earlier versions of the game wrote it, without what they did not know.</summary>
public static class OlderShapes
{
    /// <summary>The versions, and the oldest shape (null), that a record can be written in.</summary>
    public static IReadOnlyList<int?> All { get; } = [null, 0, 1, 2];

    private static readonly string[] OldestFields =
        ["room", "pPlayerDetailData", "playQuestData", "objectData", "invenData", "clearQuestData"];

    // The objects that each version added to the story; an older record cannot hold them.
    private static readonly (int Since, int[] Objects)[] Added =
        [(1, [90001, 700007, 1000012]), (2, [1018]), (3, [19, 20, 21, 22])];

    public static JsonNode Write(sQVSaveData record, int? version)
    {
        record.objectData = record.objectData?
            .Where(state => !Added.Any(added => added.Since > (version ?? 0) && added.Objects.Contains(state.Key)))
            .ToDictionary();
        if (version is null or 0)
            (record.UserSaveTime, record.UserPlayTime, record.UserSaveLocation) = (null, 0, null);
        record.version = version ?? 0;

        var json = record.ToJson().AsObject();
        if (version is not null)
            return json;

        var oldest = new JsonObject();
        foreach (var field in OldestFields)
            oldest[field] = json[field]?.DeepClone();
        oldest["pPlayerDetailData"]!.AsObject().Remove("pUserEquipmentList");
        return oldest;
    }
}
