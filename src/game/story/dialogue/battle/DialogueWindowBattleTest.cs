/*
 * Runs the battle as a loop of dialogue lines. ShowText picks the routine by the manager's state:
 * a normal line reports the last turn, a select line hints at the nurse's next action. A click on
 * a choice goes to OnBattleInterection, which plays the turn before the dialogue moves on, so the
 * next line finds the new log and damages. Tell hands the finished text to ShowBattleRoutine
 * through strInfo.
 */
namespace QuorvaneNetwork;

/// <summary>
/// A dialogue window that plays a <see cref="Battle"/>: its lines tell of the turns, its choices are the actions.
/// </summary>
public class DialogueWindowBattleTest : DialogueWindow
{
    private const float FieldShift = 49;
    private const int LowHp = 30;
    /// <summary>
    /// Has to stay even: the moves alternate left and right, and an odd number would leave the
    /// figure displaced by ShockDistance.
    /// </summary>
    private const int ShockMoves = 10;
    private const float ShockDistance = 8;
    private const float ShockSeconds = 0.1f;

    private string strInfo = "";

    public override void ShowText()
    {
        ShowLayout();
        if (manager.CurState is DialogueBattleNormal)
            BattleText();
        else if (manager.CurState is DialogueBattleSelect)
            BattleSelectText();
        else
            curRoutine = StartSequence(ShowTextRoutine());
    }

    /// <summary>
    /// Tells of the last turn. The first such line starts the battle, and the one after its end closes the dialogue.
    /// </summary>
    public virtual void BattleText()
    {
        if (Find.First<Battle>() is not { } battle)
        {
            Leave();
            return;
        }

        // BattleStart zeroes both damages, so the opening line shakes nobody. The name and text
        // fields move left once here, and Leave moves them back by the same distance.
        if (!battle.isEnabled)
        {
            battle.BattleStart();
            ShiftFields(-FieldShift);
        }

        if (battle.MonsterDamege > 0)
            SetTargetShock(PlayerSlot);
        if (battle.UserDamege > 0)
            SetTargetShock(SpeakerSlot);
        Tell(battle.attackLog);
    }

    public virtual void BattleSelectText()
    {
        if (Find.First<Battle>() is { } battle)
            Tell(battle.monsterLog);
        else
            manager.HideDialogue();
    }

    public virtual IEnumerator<Wait> ShowBattleRoutine()
    {
        if (Find.First<Battle>() is not { } battle)
        {
            Leave();
            yield break;
        }

        Char_Name?.Text += Hp("타비/", battle.UserBattleHp) + Hp("                 간호사/", battle.MonsterBattleHp);
        yield return Wait.For(Type(strInfo));
    }

    public override void OnClickButton()
    {
        // CompleteTyping runs on each click while there is a line, even if the dialogue then goes
        // on. The click stops there only when it returns true and the next line is a BattleNormal
        // or needs a second click.
        if (manager.Info?.nextType is { } type &&
            !(CompleteTyping() && (NeedsSecondClick(type) || type == DialogueData.NextType.BattleNormal)))
            GoOn();
    }

    /// <summary>Plays a turn with the action on a button, counted from 0.</summary>
    public void OnBattleInterection(int selectIndex)
    {
        if (manager.Select is null)
            return;

        if (Find.First<Battle>() is not { } battle)
        {
            Leave();
        }
        else if (ChoiceOn(selectIndex) != null)
        {
            // The buttons must follow the order of AttactType: 0 is Attack, 1 Raising, 2
            // CounterAttack and 3 RaisingAttack. The action must be set before BattleProgress
            // reads it.
            battle.UserType = Battle.AttactType.Attack + selectIndex;
            battle.BattleProgress();
            OnInterection(selectIndex);
        }
    }

    public void SetTargetShock(string name)
    {
        if (InSlot(DialogueVecType.Character, name) is not { } hit)
            return;

        lastTarget = hit;
        StartSequence(CharacterShock(hit));
    }

    public static IEnumerator<Wait> CharacterShock(DialogueObjectBase hit)
    {
        for (var move = 0; move < ShockMoves; move++)
        {
            // Moves relative to the current position, so ten steps of 8 cancel out after about a
            // second.
            hit.SetLocalPosition(
                hit.GetLocalPosition() + new Vector2(move % 2 == 0 ? -ShockDistance : ShockDistance, 0));
            yield return Wait.Seconds(ShockSeconds);
        }
    }

    private static string Hp(string side, int hp) =>
        hp < LowHp ? $"<Color=#FF0000FF>{side}{hp}</Color>" : $"{side}{hp}";

    private void Tell(string log)
    {
        // The line's text is a format string in which {0} stands for the log, so literal braces
        // must be doubled. strInfo has to be set before the routine starts, because the routine
        // types it.
        strInfo = string.Format(manager.Info!.text, log);
        curRoutine = StartSequence(ShowBattleRoutine());
    }

    private void Leave()
    {
        ShiftFields(FieldShift);
        manager.HideDialogue();
    }

    private void ShiftFields(float distance)
    {
        Char_Name?.Object.LocalPosition += new Vector2(distance, 0);
        curText?.Object.LocalPosition += new Vector2(distance, 0);
    }
}
