using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QuorvaneNetwork;

/// <summary>
/// What a slot holds. Its JSON is stored on the device and on the server: the names, their order and the enums'
/// numbers must stay as they are.
/// </summary>
public struct sQVSaveData
{
    public const string TimeFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>More than anyone plays, and far enough from the end of the numbers that the next save cannot pass it.</summary>
    public const long MostPlayTime = 100_000L * 60 * 60 * 1000;

    private static readonly JsonSerializerOptions Format =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public string? room;
    public sQVPlayerDetailData pPlayerDetailData;
    public List<QVPlayQuestData>? playQuestData;

    /// <summary>The state of every world object met so far, by instance id.</summary>
    public Dictionary<int, sQVObjectData>? objectData;

    /// <summary>The contents of each inventory, by its type.</summary>
    public Dictionary<int, List<sQVInvenitemInfo>?>? invenData;

    public Dictionary<int, sQVQuestData>? clearQuestData;

    /// <summary>The local time of saving, in <see cref="TimeFormat"/>.</summary>
    public string? UserSaveTime;

    /// <summary>Milliseconds played.</summary>
    public long UserPlayTime;

    /// <summary>The save point's location id as decimal text; "-1" away from one.</summary>
    public string? UserSaveLocation;

    public int version;

    /// <summary>When it was saved, or null when that does not read.</summary>
    public readonly DateTime? SavedAt =>
        DateTime.TryParseExact(UserSaveTime, TimeFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;

    /// <summary>Where it was saved, or null when that does not read.</summary>
    public readonly int? LocationID =>
        int.TryParse(UserSaveLocation, CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>
    /// Whether the game can go on from it: its room is one of the game's, its play time can grow, and its time and
    /// place read. The older forms, which have no time, play time or place at all, can be played.
    /// </summary>
    public readonly bool IsPlayable =>
        room is { Length: > 0 } name && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' ') &&
        Assets.Folder.Has($"rooms/{name}.yaml") && UserPlayTime is >= 0 and <= MostPlayTime &&
        (UserSaveTime is null || SavedAt is not null) && (UserSaveLocation is null || LocationID is not null);

    // A number too large for a float reads as infinity, which cannot be written again.
    private readonly bool IsSound =>
        room is { Length: > 0 } && float.IsFinite(pPlayerDetailData.pPosX) && float.IsFinite(pPlayerDetailData.pPosY);

    /// <summary>The record in some JSON, or null when that is not one. A facing that is no direction is none.</summary>
    public static sQVSaveData? FromJson(JsonNode? json)
    {
        try
        {
            if (json.Deserialize<sQVSaveData?>(Format) is not { IsSound: true } record)
                return null;
            if (!Enum.IsDefined(record.pPlayerDetailData.pDir))
                record.pPlayerDetailData.pDir = QVCharacterStates.QVDirection.None;
            return record;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The record in the form that the server keeps, or null when the text is not one.</summary>
    public static sQVSaveData? FromBase64(string text)
    {
        try
        {
            return FromJson(JsonNode.Parse(Convert.FromBase64String(text)));
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            return null;
        }
    }

    public readonly JsonNode ToJson() => JsonSerializer.SerializeToNode(this, Format)!;

    public readonly string ToBase64() => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(this, Format));
}

/// <param name="pUserEquipmentList">For each card slot, whether its card is the one in hand.</param>
public record struct sQVPlayerDetailData(
    float pPosX, float pPosY, QVCharacterStates.QVDirection pDir, List<bool>? pUserEquipmentList);

/// <param name="itemType">The item's class.</param>
/// <param name="itemName">The item's id, which also names its asset.</param>
public record struct sQVInvenitemInfo(int itemType, int itemCount, string? itemName);

public record struct sQVQuestData(int id);
