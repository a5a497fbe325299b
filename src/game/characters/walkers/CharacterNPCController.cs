using static QuorvaneNetwork.QVCharacterStates;

namespace QuorvaneNetwork;

/// <summary>Walks a character tile by tile along a list of directions.</summary>
public class CharacterNPCController : ScriptedWalker
{
    /// <summary>The length of one frame's step.</summary>
    public float moveTicDistance = 0.1f;

    /// <summary>Seconds from the start of one tile to the start of the next. It must cover a tile's walk.</summary>
    public float moveDuringTime;
    public float MoveTileDistance = 1;

    private float checkDistance;

    public override void startMove()
    {
        if (dirList.Count == 0)
            return;

        NPCMovementEvent.MoveStart();
        StartSequence(dirList is [var only] ? WalkTile(only) : WalkTiles());
    }

    private IEnumerator<Wait> WalkTiles()
    {
        for (var i = 0; i < dirList.Count; i++)
        {
            StartSequence(WalkTile(dirList[i]));
            yield return Wait.Seconds(moveDuringTime);
        }

        NPCMovementEvent.MoveEnd();
        dirList.Clear();
    }

    private IEnumerator<Wait> WalkTile(QVDirection dir)
    {
        var way = dir.ToVector() is var straight && straight.LengthSquared() == 1 ? straight : Vector2.Zero;
        checkDistance = 0;
        SetCharacterAnimation(dir);
        yield return Wait.NextFrame;

        while (checkDistance < MoveTileDistance)
        {
            OnWalking();
            Object.Position += way * MathF.Min(moveTicDistance, MoveTileDistance - checkDistance);
            checkDistance += moveTicDistance;
            yield return Wait.NextFrame;
        }

        OnIdle();
        NPCMovementEvent.MoveEnd();
    }
}
