namespace QuorvaneNetwork;

/// <summary>A lock that opens when its card key is the one in the player's hand.</summary>
public class QVObjectBlockEquip : LockBlock
{
    public SoundClip? interactionSound;
    public float soundVolume = 1;

    // It hangs under the sound manager, so that it plays on when the block has been switched off.
    private SoundSource? source;

    protected override bool KeyFits => EquipCheck();

    public override bool Init()
    {
        if (interactionSound is not null)
            source ??= QVSoundManager.CreateSound(interactionSound, soundVolume, Object);
        return base.Init();
    }

    public virtual bool EquipCheck() =>
        Key is QVEquipmentItem card &&
        Find.First<QVEquipmentDisplayController>()?.GetItemActivated(card.equipmentIdx) == true;

    protected override void PlayOpeningSound()
    {
        source.Alive()?.Volume = soundVolume * QVGameDataManager.Instance.GameVolume;
        source.Alive()?.Play();
    }

    protected override void OnDestroy() => source.Alive()?.Object.Destroy();
}
