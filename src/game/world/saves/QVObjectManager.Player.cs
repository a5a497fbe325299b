using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

// The player's part of a record: the place, the facing and the card in hand.
public partial class QVObjectManager
{
    private static SceneObject? Player => Find.Tagged(Tags.Player);

    /// <summary>The location id of the save point in reach, or -1.</summary>
    public int GetPlayerSaveLocation() =>
        Player?.Get<QVUnitInteraction>()?.TargetObject?.Get<SaveObject>()?.locationID ?? -1;

    public sQVPlayerDetailData SavePlayerDetailData(SceneObject? player)
    {
        var position = player?.Position ?? Vector2.Zero;
        return new(position.X, position.Y, GetCurrentPlayerDirection(), GetEquipmentActivateList());
    }

    public void LoadPlayerDetailData(sQVSaveData record, SceneObject? player)
    {
        var saved = record.pPlayerDetailData;
        player?.Position = new(saved.pPosX, saved.pPosY);
        SetPlayerDirection(saved.pDir);
        SetEquipmentActivateList(saved.pUserEquipmentList);
    }

    public QVDirection GetCurrentPlayerDirection() =>
        Player?.Get<QVUnit>()?.DirectionState.CurrentState ?? QVDirection.None;

    public void SetPlayerDirection(QVDirection facing)
    {
        // The unit turns too: its animation follows it again as soon as play begins.
        Player?.Get<QVUnit>()?.Face(facing);
        Player?.Get<QVPlayerAnimation>()?.SetAnimationDirection(facing);
    }

    public List<bool> GetEquipmentActivateList() => [.. Cards?.SlotActivateList ?? []];

    public void SetEquipmentActivateList(List<bool>? flags)
    {
        if (flags is { Count: > 0 })
            Cards?.SlotActivateList = flags;
        else
            Cards?.MakeActivateList();
    }
}
