using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>
/// Sends a scripted walker off: 0 left, 1 right, 2 away, 3 towards the viewer. It does not wait for the walk.
/// </summary>
public class QVProductionObjectMove(QVProductionManager manager) : QVProductionState(manager)
{
    private static readonly QVDirection[] Directions =
        [QVDirection.Left, QVDirection.Right, QVDirection.Back, QVDirection.Front];

    public override void Start()
    {
        base.Start();
        if (Target?.Object.Get<CharacterNPCController>() is not { } walker)
            return;

        walker.ClearDiaList();
        foreach (var key in Row.Keys.Where(key => key >= 0 && key < Directions.Length))
            walker.AddDirList(Directions[key]);
        walker.startMove();
    }
}

/// <summary>Moves an object straight to a point of its room: seconds, x, y. It does not wait for the arrival.</summary>
public class QVProductionObjectMovePos(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        if (Target?.Object.Get<EventMoveController>() is not { } mover)
            return;

        if (Row.Number(0) is not { } seconds || Row.Point(1) is not { } point)
        {
            GiveUp("a move needs its seconds and a point");
            return;
        }

        mover.MoveTime = seconds;
        mover.TargetPos = point;
        mover.startMove();
    }
}

/// <summary>Shows (1) or hides (0) a world object and, with a second argument, moves it to that step.</summary>
public class QVProductionObjectState(QVProductionManager manager) : QVProductionState(manager)
{
    public override void Start()
    {
        base.Start();
        if (Target is not { } target)
            return;

        if (Row.event_list is [{ Key: 0 or 1 } shown, ..])
            target.OnAction(shown.Key == 1
                ? QVObjectSequenceData.eActionMenu.Show
                : QVObjectSequenceData.eActionMenu.Hide);
        if (Row.event_list is [_, var step, ..])
            QVObjectStateEvent.Trigger(Row.object_id, step.Key);
    }
}

/// <summary>Gives a scripted nurse the animations of a mood: normal, angry, call1 or call2.</summary>
public class QVProductionNurseEmotion(QVProductionManager manager) : QVProductionState(manager)
{
    private static readonly string[] Moods = ["normal", "angry", "call1", "call2"];

    public override void Start()
    {
        base.Start();
        if (Target?.Object.Get<QVNpcSwitchingAnimation>() is not { } nurse)
            return;

        if (Row.event_list is [var mood, ..])
            nurse.SwitchAnimation((normalNurseState)Math.Max(0, Array.IndexOf(Moods, mood.Value)));
        else
            GiveUp("it names no mood");
    }
}
