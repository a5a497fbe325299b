namespace QuorvaneNetwork;

/// <summary>The player's footsteps, which follow the floor and the pace, and the click of the torch.</summary>
public class QVPlayerSound : Footsteps, EventListener<PlayerEvent>
{
    public List<FootSound> footSounds = [];
    public float footVolume = 0.5f;
    public QVSoundData flashLightSound;

    private readonly FootstepSets<QVRandomSound> dicFootSounds = new();
    private readonly FootstepSets<QVRandomSound> runSounds = new();

    public override void PlayFootWalkSound()
    {
        var running = Unit?.MovementState.CurrentState == QVCharacterStates.MovementStates.Running;
        (running ? runSounds : dicFootSounds).For(FootWalk)?.Play();
    }

    public void PlayFlashLightSound() => flashLightSound.PlaySound();

    public void OnEvent(PlayerEvent e)
    {
        if (e.Event == PlayerEvent.PlayerEventEnum.FootWalkChange)
            FootWalk = e.EventIndex;
        // Where two areas touch, the player enters the next before leaving the last.
        else if (e.Event == PlayerEvent.PlayerEventEnum.FootWalkReset && e.EventIndex == FootWalk)
            ResetFootSound();
    }

    protected override void OnCreate() => this.EventStartListening();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var set in footSounds)
        {
            var walking = Register(set.clips, footVolume);
            dicFootSounds.Add(walking);
            runSounds.Add(Register(set.runClips, footVolume) ?? walking);
        }
        flashLightSound.SetSound();
    }

    protected override void OnDestroy() => this.EventStopListening();

    public struct FootSound
    {
        public List<QVSoundData>? clips;

        /// <summary>Played in place of the others while running, when there are any.</summary>
        public List<QVSoundData>? runClips;
    }
}
