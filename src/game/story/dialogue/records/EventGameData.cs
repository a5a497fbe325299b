/*
 * Ties a scene and a starter to a dialogue index, in a record that can be cleared or overwritten
 * from another one.
 */
namespace QuorvaneNetwork;

/// <summary>A designer's record of who starts which dialogue.</summary>
public class EventGameData : DialogueDataBase
{
    public enum EventGameDataType { None, Npc, Npc_Q, Object, Object_Q, Self }

    public int scene = -1;
    public EventGameDataType type;
    public int starter = -1;
    public int dialogueIndex = -1;
    public string desc = "";

    public override void ResetLoad() =>
        (scene, type, starter, dialogueIndex, desc) = (-1, EventGameDataType.None, -1, -1, "");

    public override void SetData(object? source)
    {
        // Comes before the type check, so null or another type of source still resets the record
        // and copies nothing.
        ResetData();
        if (source is not EventGameData other)
            return;

        (index, scene, type) = (other.index, other.scene, other.type);
        (starter, dialogueIndex, desc) = (other.starter, other.dialogueIndex, other.desc);
    }
}
