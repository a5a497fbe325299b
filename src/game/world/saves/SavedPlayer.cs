namespace QuorvaneNetwork;

/// <summary>The player's part of a save record: her place, her facing and the card in her hand.</summary>
internal static class SavedPlayer
{
    private static SceneObject? Player => Find.Tagged(Tags.Player);

    /// <summary>The location id of the save point that she is using, or -1.</summary>
    public static int Location() => Player?.Get<QVUnitInteraction>()?.TargetObject?.Get<SaveObject>()?.locationID ?? -1;

    public static sQVPlayerDetailData Capture()
    {
        var position = Player?.Position ?? Vector2.Zero;
        var facing = Player?.Get<QVUnit>()?.DirectionState.CurrentState ?? QVCharacterStates.QVDirection.None;
        return new(position.X, position.Y, facing, SavedInventories.CaptureCardInHand());
    }

    public static void Restore(sQVPlayerDetailData saved)
    {
        Player?.Position = new(saved.pPosX, saved.pPosY);
        // The unit turns too: its animation follows it again as soon as play begins.
        Player?.Get<QVUnit>()?.Face(saved.pDir);
        Player?.Get<QVPlayerAnimation>()?.SetAnimationDirection(saved.pDir);
        SavedInventories.RestoreCardInHand(saved.pUserEquipmentList);
    }
}
