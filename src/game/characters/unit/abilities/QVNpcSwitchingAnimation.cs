using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>The nurse's animation, whose mood a production can change.</summary>
public class QVNpcSwitchingAnimation : QVUnitAnimation
{
    /// <summary>One for each mood.</summary>
    public List<AnimatorController> Animators = [];

    public normalNurseState CurState { get; private set; }

    /// <summary>Records the mood without showing it.</summary>
    public void SwitchState(normalNurseState state) => CurState = state;

    public void SwitchAnimation(normalNurseState state)
    {
        SwitchState(state);
        UseController(Animators, (int)state);
    }
}
